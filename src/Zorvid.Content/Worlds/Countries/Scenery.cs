namespace Zorvid.Content;

/// <summary>All of a world that the player cannot touch: the ground, the roads' surfaces, the tunnels and the country around them.</summary>
public static class Scenery
{
    /// <summary>The capacity level at which the wash's terraces take the back garden's place.</summary>
    private const int TerraceLevel = 9;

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
