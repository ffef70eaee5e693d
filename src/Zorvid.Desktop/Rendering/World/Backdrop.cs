using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Zorvid.Desktop;

/// <summary>
/// Keeps the colour and depth of all that stands still. While the camera rests, which in an idle game is nearly always, a
/// picture starts from a copy of it and draws only what moves.
/// </summary>
internal sealed class Backdrop(GL gl)
{
    /// <summary>How many pictures the still things must stay the same before they are worth keeping.</summary>
    private const int SettlingPictures = 2;

    private readonly ConditionalWeakTable<MeshRenderer, Watch> watches = [];
    private RenderTarget? kept;
    private int state;
    private int unchangedPictures;

    public List<MeshRenderer> Still { get; } = [];

    public List<MeshRenderer> Moving { get; } = [];

    /// <summary>Divides the solids into still and moving ones, keeping their order.</summary>
    /// <param name="setting">A hash of all else that decides how still things look: view, light and shadows.</param>
    public void Divide(List<MeshRenderer> solids, int setting)
    {
        Still.Clear();
        Moving.Clear();

        // A sum, because the solids do not always come in the same order.
        int hash = setting;
        foreach (var solid in solids)
        {
            bool still = watches.GetValue(solid, static solid => new Watch(solid)).IsStill();
            (still ? Still : Moving).Add(solid);
            if (still)
                hash += HashCode.Combine(solid);
        }
        unchangedPictures = hash == state ? Math.Min(unchangedPictures + 1, SettlingPictures + 1) : 0;
        state = hash;
    }

    /// <summary>False when the still things have to be drawn.</summary>
    public bool TryRestore(RenderTarget target)
    {
        if (unchangedPictures <= SettlingPictures)
            return false;
        kept!.CopyTo(target, withDepth: true);
        target.Bind();
        return true;
    }

    /// <summary>Offers a target that holds the still things and nothing else.</summary>
    public void Offer(RenderTarget target)
    {
        if (unchangedPictures != SettlingPictures)
            return;
        target.CopyTo(RenderTarget.Fit(ref kept, target.Width, target.Height, gl, RenderTarget.Multisampled), withDepth: true);
        target.Bind();
    }

    /// <summary>Whether a renderer stands still. One that has moved or changed its colour once is expected to again.</summary>
    private sealed class Watch(MeshRenderer solid)
    {
        private const int ProbationPictures = 8;

        private readonly Mesh mesh = solid.Mesh;
        private readonly MeshBatch.Instance look = MeshBatch.Instance.Of(solid);
        private bool restless = solid.Shadow == Shadow.Blob;
        private int probation = ProbationPictures;

        /// <summary>To be asked once for each picture that shows the renderer.</summary>
        public bool IsStill()
        {
            restless = restless || solid.Mesh != mesh || MeshBatch.Instance.Of(solid) != look;
            probation = Math.Max(0, probation - 1);
            return !restless && probation == 0;
        }
    }
}
