namespace Zorvid.Engine;

public enum Shadow
{
    /// <summary>Casts a real shadow, which is cached: for what stands still, or moves only now and then.</summary>
    Cast,

    /// <summary>A soft blob under the mesh, at the height of its node: for vehicles.</summary>
    Blob,

    /// <summary>For the ground, and for small parts that move all the time.</summary>
    None,
}

/// <summary>Shows a mesh at its node. It has a material of its own, so changing a property affects no other renderer.</summary>
public sealed class MeshRenderer : Component
{
    public MeshRenderer(Mesh mesh, Shadow shadow = Shadow.Cast, Material? material = null)
    {
        Mesh = mesh;
        Shadow = shadow;
        if (material is not null)
            SetMaterial(material);
    }

    public Mesh Mesh { get; set; }

    public Shadow Shadow { get; }

    public Material Material { get; } = new();

    /// <summary>The material that <see cref="Material"/> was last copied from.</summary>
    public Material? SharedMaterial { get; private set; }

    public void SetMaterial(Material material)
    {
        SharedMaterial = material;
        Material.CopyFrom(material);
    }
}
