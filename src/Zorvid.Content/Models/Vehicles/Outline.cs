namespace Zorvid.Content;

/// <summary>
/// One shape of vehicle, in any paint. Its wheels are part of its mesh, which comes in a few frames with the spokes at
/// different angles: a vehicle turns its wheels by changing frames and stays one draw.
/// </summary>
public sealed class Outline
{
    public const int Frames = 3;

    /// <summary>Four spokes look the same after a quarter turn.</summary>
    private const float SpokePeriod = 90;

    private readonly Lazy<Mesh>[] frames = new Lazy<Mesh>[Frames];

    public Outline(string name, Action<Coachwork> model)
    {
        (Name, Model) = (name, model);
        for (int i = 0; i < Frames; i++)
        {
            float angle = -SpokePeriod * i / Frames;
            frames[i] = new(() => Mesh.Build(builder => model(new Coachwork(builder, angle))));
        }
    }

    public string Name { get; }

    public Action<Coachwork> Model { get; }

    public Mesh Mesh => Frame(0);

    public Mesh Frame(int index) => frames[index].Value;

    /// <summary>The clean vehicle in one paint, for a card or a pop-up.</summary>
    public ModelSprite Picture(Color paint) => new(() => Pose(paint));

    /// <summary>Seen nearly from the side, where outlines differ most.</summary>
    public ModelSprite Silhouette(Color color) => new(() => Pose(color)) { Silhouette = color, ViewAngles = new(5, 258, 0) };

    private Node Pose(Color paint)
    {
        var node = new Node(Name);
        node.Add(new MeshRenderer(Mesh, Shadow.None, VehiclePaints.Of(paint)));
        return node;
    }
}
