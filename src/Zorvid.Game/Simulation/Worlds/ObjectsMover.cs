namespace Zorvid.Game;

/// <summary>
/// An authoring aid with no effect on play: it lays a building's parts out like the parts of the same names in a reference.
/// </summary>
public sealed class ObjectsMover(Node[] refrence, Node washToMove)
{
    private const string StrayPart = "Box001 (1)";

    private Node?[] toMove = [];

    /// <summary>Finds each reference's namesake, hiding any stray part met on the way.</summary>
    public void SetTransform() => toMove = Array.ConvertAll(refrence, reference => washToMove.Children.FirstOrDefault(child =>
    {
        if (child.Name == StrayPart)
            child.SetActive(false);
        return child.Name == reference.Name;
    }));

    public void Move()
    {
        foreach (var (part, reference) in toMove.Zip(refrence))
        {
            part?.LocalPosition = reference.LocalPosition;
            part?.LocalRotation = reference.LocalRotation;
            part?.LocalScale = reference.LocalScale;
        }
    }
}
