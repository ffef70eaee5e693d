namespace Zorvid.Engine;

/// <summary>Short ways to hang visible things on a node.</summary>
public static class NodeModels
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshRenderer AddModel(
        this Node parent, string name, Mesh mesh, Vector3 at = default, Shadow shadow = Shadow.Cast, Material? material = null) =>
        parent.AddChild(name, at).Add(new MeshRenderer(mesh, shadow, material));

    /// <summary>Adds a child that emits particles.</summary>
    public static ParticleEmitter AddParticles(
        this Node parent, string name, ParticleStyle style, Vector3 at = default, bool playOnEnable = false) =>
        parent.AddChild(name, at).Add(new ParticleEmitter(style) { PlayOnEnable = playOnEnable });

    /// <summary>Shows an effect from its beginning, whether or not it was showing.</summary>
    public static void Replay(this Node effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>Deactivates a node that is being built, and returns it.</summary>
    public static T Hidden<T>(this T node) where T : Node
    {
        node.SetActive(false);
        return node;
    }
}
