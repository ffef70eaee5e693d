namespace Zorvid.Content;

/// <summary>
/// All of a world that the player cannot touch: the ground, the roads' surfaces, the tunnels and the country around them.
/// </summary>
public static class Scenery
{
    public static void Build(World world)
    {
        var diorama = Countries.Of(world.Country);
        var root = world.Root.AddChild("Scenery");
        foreach (var chunk in diorama.Chunks)
            root.AddModel("Chunk", chunk);
        root.AddModel("Ground", diorama.Ground, shadow: Shadow.None);
        foreach (var addTo in diorama.Life)
            addTo(root);
    }
}
