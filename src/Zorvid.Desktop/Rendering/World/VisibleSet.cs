/*
 * Walks the node tree once per picture and sorts what it finds into lists, one for each drawing
 * pass. Gather stores the views, empties the lists and visits the roots; Visit picks out
 * components, and Add tests a renderer against the sun's view and then the camera's. One renderer
 * can land in several lists, such as Casters, Blobs and a colour pass. The lists are reused, so
 * their contents last only until the next Gather or Clear.
 */
using System.Runtime.CompilerServices;

namespace Zorvid.Desktop;

/// <summary>What there is to draw in one picture, sorted into its passes.</summary>
internal sealed class VisibleSet
{
    /// <summary>How far outside the view, in clip space, an effect's source may be and still reach into it.</summary>
    private const float EffectReach = 2.2f;

    private View view;
    private View? sun;

    public List<MeshRenderer> Opaque { get; } = [];

    public List<MeshRenderer> Muddy { get; } = [];

    public List<MeshRenderer> Transparent { get; } = [];

    public List<MeshRenderer> Outlined { get; } = [];

    public List<MeshRenderer> Casters { get; } = [];

    public List<MeshRenderer> Blobs { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<Trail> Trails { get; } = [];

    public List<WorldCanvas> Canvases { get; } = [];

    /// <summary>
    /// Without a sun nothing is gathered as a caster, which is how a portrait does without shadows.
    /// </summary>
    public void Gather(IReadOnlyList<Node> roots, View view, View? sun)
    {
        (this.view, this.sun) = (view, sun);
        Clear();
        for (int i = 0; i < roots.Count; i++)
            Visit(roots[i]);
        // Sorting by mesh gives MeshBatch longer runs. Two meshes with equal height and equal hash
        // could alternate, which costs draw calls but changes nothing in the picture.
        Opaque.Sort(ByMesh);
        Muddy.Sort(ByMesh);
        Casters.Sort(ByMesh);
        // Lowest first, because blending needs the farther pane drawn before the nearer one.
        Transparent.Sort(static (a, b) => MiddleHeight(a).CompareTo(MiddleHeight(b)));
    }

    public void Clear()
    {
        foreach (var list in (ReadOnlySpan<List<MeshRenderer>>)[Opaque, Muddy, Transparent, Outlined, Casters, Blobs])
            list.Clear();
        Emitters.Clear();
        Trails.Clear();
        Canvases.Clear();
    }

    /// <summary>Seen from above, the higher of two things is the nearer.</summary>
    private static float MiddleHeight(MeshRenderer renderer) => renderer.Node.ToWorld((renderer.Mesh.Min + renderer.Mesh.Max) / 2).Y;

    /// <summary>Tall meshes first, so that the ground is shaded only where it shows; equal meshes end up side by side.</summary>
    private static int ByMesh(MeshRenderer a, MeshRenderer b) => b.Mesh.Max.Y.CompareTo(a.Mesh.Max.Y) is not 0 and var order
        ? order
        : RuntimeHelpers.GetHashCode(a.Mesh).CompareTo(RuntimeHelpers.GetHashCode(b.Mesh));

    private void Visit(Node node)
    {
        // Leaves out the whole subtree, whereas a disabled component affects neither its siblings
        // nor the node's children.
        if (!node.ActiveSelf || node is RectNode)
            return;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case MeshRenderer { Enabled: true, Mesh.TriangleCount: > 0 } renderer:
                    Add(renderer);
                    break;
                case ParticleEmitter { HasParticles: true } emitter when IsNear(node):
                    Emitters.Add(emitter);
                    break;
                case Trail { Enabled: true, Points.Count: > 1 } trail when IsNear(node):
                    Trails.Add(trail);
                    break;
                case WorldCanvas { Enabled: true } canvas when IsNear(node):
                    Canvases.Add(canvas);
                    break;
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i]);
    }

    /// <summary>
    /// Tests the node's position alone, not the extent of its effect, hence the margin: the view
    /// ends at 1, so a source at 2.0 is kept and one at 2.2 is not. Depth is ignored.
    /// </summary>
    private bool IsNear(Node node) => Vector3.Abs(Vector3.Transform(node.Position, view.ToClip)) is { X: < EffectReach, Y: < EffectReach };

    private void Add(MeshRenderer renderer)
    {
        var material = renderer.Material;
        // Comes before the camera's test because a caster outside the picture can still throw its
        // shadow into it. The pattern reads as "Lit or Unlit", and both other conditions apply to
        // either.
        if (renderer.Shadow == Shadow.Cast && material.Shading is Shading.Lit or Shading.Unlit && sun?.Sees(renderer) == true)
            Casters.Add(renderer);
        if (material.GetColor(Material.BaseColor).A <= 0 || !view.Sees(renderer))
            return;
        // A blob is an extra: the renderer goes on to its colour pass as well.
        if (renderer.Shadow == Shadow.Blob)
            Blobs.Add(renderer);
        // Dirt matters only for solids; transparent and outlined materials keep their pass
        // whatever their dirt.
        var pass = material.Shading switch
        {
            Shading.Transparent => Transparent,
            Shading.Outline => Outlined,
            _ => material.GetFloat(Material.Dirt) > 0 ? Muddy : Opaque,
        };
        pass.Add(renderer);
    }
}
