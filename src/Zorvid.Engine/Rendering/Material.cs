namespace Zorvid.Engine;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit and blended, by the alpha of the vertices times that of the base colour.</summary>
    Transparent,

    /// <summary>Draws only a line of the base colour around the mesh's silhouette.</summary>
    Outline,
}

/// <summary>A way of shading with named properties. An unset number reads 0 and an unset colour white.</summary>
public sealed class Material(Shading shading = Shading.Lit)
{
    private static readonly List<string> PropertyNames = [];

    /// <summary>Multiplies every vertex colour.</summary>
    public static readonly int BaseColor = PropertyId("_BaseColor");

    /// <summary>Multiplies the vertices whose finish is <see cref="Finish.Paint"/>.</summary>
    public static readonly int PaintColor = PropertyId("_PaintColor");

    /// <summary>How much of the mesh is blotched with mud, 0 to 1.</summary>
    public static readonly int Dirt = PropertyId("Vector1_D577864");

    private readonly List<(int Id, Color Value)> properties = [];

    public Material(Shading shading, Color baseColor) : this(shading) => SetColor(BaseColor, baseColor);

    public Shading Shading { get; private set; } = shading;

    public static int PropertyId(string name)
    {
        lock (PropertyNames)
        {
            if (!PropertyNames.Contains(name))
                PropertyNames.Add(name);
            return PropertyNames.IndexOf(name);
        }
    }

    public float GetFloat(int id) => IndexOf(id) is >= 0 and var index ? properties[index].Value.R : 0;

    public Color GetColor(int id) => IndexOf(id) is >= 0 and var index ? properties[index].Value : Color.White;

    public Material SetFloat(int id, float value) => SetColor(id, new Color(value, 0, 0));

    public Material SetColor(int id, Color value)
    {
        if (IndexOf(id) is >= 0 and var index)
            properties[index] = (id, value);
        else
            properties.Add((id, value));
        return this;
    }

    internal void CopyFrom(Material other)
    {
        Shading = other.Shading;
        properties.Clear();
        properties.AddRange(other.properties);
    }

    private int IndexOf(int id)
    {
        int index = properties.Count - 1;
        while (index >= 0 && properties[index].Id != id)
            index--;
        return index;
    }
}
