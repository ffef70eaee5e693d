namespace Zorvid.Content;

/// <summary>
/// The lifts to the terraces. The ways up belong to their layouts. The ways down are always there, since a washed car may
/// still be upstairs when its layout is replaced; their triggers lie at their own floors' heights and catch no other car.
/// </summary>
public sealed class WashLifts
{
    private const float CarNose = 4.5f;

    private readonly List<Node> ofOpenLayouts = [];
    private readonly List<Node> ofClosedLayouts = [];

    public static WashLifts Build(Node site)
    {
        var lifts = new WashLifts();
        foreach (float z in SitePlan.UpperLaneZ[..2])
        {
            lifts.AddOpenLift(site, SitePlan.P(WashLayout.UpLiftX, z), goesUp: true);
            lifts.AddOpenLift(site, SitePlan.P(WashLayout.DownLiftX, z), goesUp: false);
        }
        foreach (float z in SitePlan.UpperLaneZ)
        {
            // A car vanishes as its tail leaves the first and as its nose enters the second: both times inside a lift house.
            lifts.ofClosedLayouts.Add(site.AddTrigger(TagHolder.lv12Up, SitePlan.P(44.5f, z)).Hidden());
            site.AddTrigger(
                TagHolder.lv12Down, new Vector3(137, WashLayout.StoreyHeight, z), new Vector3(2, WashLayout.StoreyHeight + 3, 2));
        }
        return lifts;
    }

    public IEnumerable<Node> ShownWith(WashLayout layout) =>
        layout.HasOpenLifts ? ofOpenLayouts : layout.HasClosedLift ? ofClosedLayouts : [];

    private void AddOpenLift(Node site, Vector3 foot, bool goesUp)
    {
        var lift = site.AddChild(goesUp ? "Lift up" : "Lift down", foot);
        var trigger = lift.AddTrigger(
            goesUp ? TagHolder.moveUp : TagHolder.moveDown, new Vector3(CarNose + 1, goesUp ? 0 : WashLayout.OpenLiftHeight, 0));

        // A platform's height counts downward in quarter units; the shaft converts, and the deck converts back.
        var shaft = lift.AddChild("Shaft");
        var platform = shaft.AddChild("Platform");
        var deck = platform.AddModel("Deck", WashBuildingModels.LiftDeck, shadow: Shadow.None).Node;
        shaft.LocalEuler = deck.LocalEuler = new Vector3(180, 0, 0);
        shaft.LocalScale = new Vector3(1 / ElevatorController.UnitsPerOffset);
        deck.LocalScale = new Vector3(ElevatorController.UnitsPerOffset);
        lift.Add(new ElevatorController { platform = platform, startUp = !goesUp });

        ofOpenLayouts.Add(deck.Hidden());
        if (goesUp)
            ofOpenLayouts.Add(trigger.Hidden());
    }
}
