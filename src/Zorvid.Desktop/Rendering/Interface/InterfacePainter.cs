/*
 * Turns trees of rectangles into textured quads, with y pointing up and positions in screen
 * pixels. Begin sets the scale and viewport for a picture; each Add then walks a tree depth first,
 * passing down the transform, opacity and clip, and draws a node's components before its children.
 * Images and labels fetch their texture from a cache, which paints it when it is missing, and
 * queue quads in the shared batch. Nothing reaches the target until the batch is flushed, so
 * cached textures have to live until then.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorvid.Desktop;

/// <summary>
/// Draws trees of rectangles. Each sprite and text is painted once, on the processor and at the size it is shown, and from
/// then on is a quad; so a frame of interface costs next to nothing, however intricate its icons.
/// </summary>
internal sealed class InterfacePainter
{
    private const int RadialSteps = 48;
    private const float PlainButtonSink = 5;

    /// <summary>A label that had to shrink further than this was given too little room.</summary>
    private const float CrampedShrink = 0.62f;

    private readonly QuadBatch quads;
    private readonly EffectPainter effects;
    private readonly EffectAtlas atlas;
    /// <summary>
    /// Held in fields, because a lambda capturing gl at the place of use would be allocated again
    /// for each image drawn.
    /// </summary>
    private readonly Func<SpriteKey, GlTexture> paintSprite;
    private readonly Func<TextStyle, TextArt> paintText;
    private float pixelsPerUnit;
    private Rect viewport;

    public InterfacePainter(GL gl, QuadBatch quads, EffectPainter effects, EffectAtlas atlas, WorldRenderer world)
    {
        (this.quads, this.effects, this.atlas) = (quads, effects, atlas);
        paintText = style => new TextArt(gl, style);
        paintSprite = key => PaintSprite(gl, world, key);
    }

    public FrameCache<SpriteKey, GlTexture> Sprites { get; } = new(lifetime: 600);

    public FrameCache<TextStyle, TextArt> Texts { get; } = new(lifetime: 60);

    public List<Label> CrampedLabels { get; } = [];

    /// <summary>
    /// Has to run before the first Add of a picture: until then the viewport is empty and images
    /// and labels are culled.
    /// </summary>
    public void Begin(Screen screen, float pixelsPerUnit)
    {
        (this.pixelsPerUnit, viewport) = (pixelsPerUnit, new Rect(0, 0, screen.Width, screen.Height));
        CrampedLabels.Clear();
    }

    public void Add(RectNode root) => Add(root, Matrix3x2.Identity, 1, null);

    public void Add(WorldCanvas canvas, Camera camera)
    {
        // Pixels per canvas unit; the camera shows 2 * Size world units over the viewport's
        // height. With 0.01 world units per unit, an unscaled node, a height of 1080 and a size of
        // 5, it is 0.01 * 1080 / 10 = 1.08. Only the node's position and scale are carried over,
        // not its rotation.
        float scale = canvas.WorldUnitsPerUnit * canvas.Node.WorldMatrix.X.Length() * viewport.Height / (2 * camera.Size);
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(camera.WorldToScreen(canvas.Node.Position));
        AddChildren(canvas.Node, toScreen, 1, null);
    }

    private static GlTexture PaintSprite(GL gl, WorldRenderer world, SpriteKey key)
    {
        if (key.Sprite is ModelSprite model)
        {
            using var portrait = world.Portrait(model, Math.Max(key.Width, key.Height));
            // SrcIn keeps the portrait's alpha and replaces its colour, which leaves a flat shape.
            using var flat = model.Silhouette is { } color ? SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn) : null;
            using var paint = new SKPaint { ColorFilter = flat };
            using var image = SKImage.FromBitmap(portrait);
            return GlTexture.Paint(gl, portrait.Width, portrait.Height, canvas =>
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint));
        }

        var size = new Vector2(key.Width, key.Height);
        if (key.Sprite is VectorSprite vector)
        {
            return GlTexture.Paint(gl, key.Width, key.Height, canvas =>
            {
                canvas.Scale(size.X / vector.Size.X, size.Y / vector.Size.Y);
                SpriteArt.Paint(canvas, vector);
            });
        }

        var panel = (PanelSprite)key.Sprite;
        // The texture is taller than the key by the drop shadow, which falls below the panel. A
        // height of 60 with a shadow of 4 units at density 1.5 gives 66 rows; AddPanel allows for
        // the extra.
        return GlTexture.Paint(gl, key.Width, key.Height + (int)MathF.Ceiling(panel.DropShadow * key.Density), canvas =>
        {
            canvas.Scale(key.Density);
            SpriteArt.Paint(canvas, panel, size / key.Density, key.Pressed);
        });
    }

    /// <summary>
    /// The upright box around a rectangle that may be turned. A size of 100 by 20 turned a quarter
    /// has a reach of 10 by 50, hence a box of 20 by 100.
    /// </summary>
    private static Rect Cover(Vector2 size, Matrix3x2 toScreen)
    {
        var centre = Vector2.Transform(size / 2, toScreen);
        var reach = (Vector2.Abs(toScreen.X) * size.X + Vector2.Abs(toScreen.Y) * size.Y) / 2;
        return new Rect(centre.X - reach.X, centre.Y - reach.Y, 2 * reach.X, 2 * reach.Y);
    }

    private static Rect Common(Rect a, Rect b)
    {
        var low = Vector2.Max(a.Min, b.Min);
        // Floored at zero, so that rectangles that do not meet give an empty one and not a
        // negative size, which would be meaningless as a scissor.
        var size = Vector2.Max(Vector2.Min(a.Max, b.Max) - low, Vector2.Zero);
        return new Rect(low.X, low.Y, size.X, size.Y);
    }

    private void AddChildren(Node parent, Matrix3x2 toScreen, float opacity, Rect? clip)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is RectNode child)
                Add(child, toScreen, opacity, clip);
        }
    }

    private void Add(RectNode node, Matrix3x2 parentToScreen, float opacity, Rect? clip)
    {
        // Multiplies down the tree: 0.5 inside 0.5 shows at 0.25. An inactive or fully transparent
        // node hides everything below it.
        opacity *= node.Opacity;
        if (!node.ActiveSelf || opacity <= 0)
            return;
        var toScreen = node.LocalToParent * parentToScreen;
        var size = node.Size;
        var cover = Cover(size, toScreen);
        // The margin of 30 units keeps shadows and outlines that spill over the rectangle from
        // vanishing at the edge. Being out of view skips only this node's images and labels;
        // children are still visited, as they may lie outside their parent.
        bool inView = Common(cover.Grown(30 * pixelsPerUnit), clip ?? viewport) is { Width: > 0, Height: > 0 };
        bool pressed = node.Find<Button>() is { IsPressed: true };

        // Art is painted for the resting size, so that a panel popping in or a zooming bar reuses it.
        float density = pixelsPerUnit * (toScreen.X.Length() > 1.4f * pixelsPerUnit ? 2 : 1);
        // The density has just two steps, so a changing scale seldom asks for new textures. At 2
        // pixels per unit the limit is 2.8: a node drawn at 2.6 is painted at density 2, and one
        // at 3 at density 4.
        var spot = new Spot(toScreen, size, density, opacity, clip);
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Image { Enabled: true, Color.A: > 0 } image when inView && size is { X: > 0, Y: > 0 }:
                    AddImage(image, spot, pressed);
                    break;
                case Label { Enabled: true, Text.Length: > 0 } label when inView:
                    AddLabel(label, spot);
                    break;
                case ParticleEmitter { HasParticles: true } emitter:
                    var axes = new View(default, new Vector3(toScreen.X, 0), new Vector3(toScreen.Y, 0), Vector3.Zero);
                    // Node space starts at the rectangle's low corner, so the emitter is moved to
                    // the pivot: 0.5, 0.5 in a node of 100 by 40 is 50, 20.
                    var place = new Matrix4x4(Matrix3x2.CreateTranslation(node.Pivot * size) * toScreen);
                    effects.AddParticles(emitter, axes, place, clip);
                    break;
            }
        }

        if (pressed)
        {
            // Only the children are moved, to follow the face. The node's own components are
            // already queued, and a pressed panel's sinking is painted into its texture.
            float sunk = node.Find<Image>()?.Sprite is PanelSprite panel ? SpriteArt.Sink(panel) : PlainButtonSink;
            toScreen = Matrix3x2.CreateTranslation(0, -sunk) * toScreen;
        }
        // A nested clip can only narrow the one around it. It uses the resting cover, not the sunk
        // one.
        AddChildren(node, toScreen, opacity, node.ClipsChildren ? Common(cover, clip ?? viewport) : clip);
    }

    private void AddImage(Image image, Spot spot, bool pressed)
    {
        var color = image.Color.WithAlpha(image.Color.A * spot.Opacity);
        float fill = image.FillMode == FillMode.None ? 1 : image.FillAmount;
        // A horizontal fill narrows the quad, while a radial one keeps the full area and is cut by
        // Fan.
        float shown = image.FillMode == FillMode.Horizontal ? fill : 1;
        if (fill <= 0)
            return;
        if (image.Sprite is null)
        {
            // A plain rectangle uses the solid patch of the effect atlas, so it can share a run
            // with other quads from that atlas.
            quads.Use(atlas.Texture, spot.Clip);
            Quad(spot, new Rect(0, 0, spot.Size.X * shown, spot.Size.Y), EffectAtlas.Solid, color);
            return;
        }
        if (image.Sprite is PanelSprite panel && image.FillMode != FillMode.Radial)
        {
            AddPanel(panel, spot, spot.Size.X * shown, color, pressed);
            return;
        }

        // Vector art keeps its proportions: a shape of 50 by 100 in a room of 80 by 80 is scaled
        // by 0.8 to 40 by 80.
        var room = image.Sprite is VectorSprite vector ? Fit(vector.Size) : spot.Size;
        var pixels = Vector2.Max(Vector2.Round(room * spot.Density), Vector2.One);
        var texture = Sprites.Get(new SpriteKey(image.Sprite, (int)pixels.X, (int)pixels.Y, spot.Density, false), paintSprite);
        // Fitted again by the texture's own shape, because a model's portrait need not have the
        // proportions of the key.
        var size = Fit(new Vector2(texture.Width, texture.Height));
        // Centred at full width and then cut on the right, so the left edge stays put as a
        // horizontal fill changes.
        var area = new Rect((spot.Size.X - size.X) / 2, (spot.Size.Y - size.Y) / 2, size.X * shown, size.Y);
        quads.Use(texture, spot.Clip);
        if (image.FillMode == FillMode.Radial && fill < 1)
            Fan(spot, area, fill, color);
        else
            Quad(spot, area, new Rect(0, 1, shown, -1), color);

        Vector2 Fit(Vector2 shape) => shape * MathF.Min(spot.Size.X / shape.X, spot.Size.Y / shape.Y);
    }

    /// <summary>A panel is painted only as wide as its two ends, and its middle column is stretched.</summary>
    private void AddPanel(PanelSprite panel, Spot spot, float width, Color color, bool pressed)
    {
        int height = Math.Max(1, (int)MathF.Round(spot.Size.Y * spot.Density));
        // The width an end needs before its columns all look alike: the corner, the border, and up
        // to 6 units by which SpriteArt insets the gloss. With height 40, radius 30, border 2 and
        // gloss, that is 20 + 2 + 6 = 28.
        float end = MathF.Min(panel.Radius, spot.Size.Y / 2) + panel.BorderWidth + (panel.Gloss > 0 ? 6 : 0);
        int endPixels = (int)MathF.Ceiling(end * spot.Density) + 1;
        // At density 1.5 those 28 units make endPixels 43, so panels wider than 86 pixels share
        // one texture. Narrower ones are painted at their own width.
        int pixels = Math.Clamp((int)MathF.Round(width * spot.Density), 1, 2 * endPixels);
        var texture = Sprites.Get(new SpriteKey(panel, pixels, height, spot.Density, pressed), paintSprite);
        quads.Use(texture, spot.Clip);

        // Stretches the quad down over the shadow rows: 66 rows for a height of 60 make 40 units
        // into 44, with the bottom at -4.
        float full = spot.Size.Y * texture.Height / height, bottom = spot.Size.Y - full;
        float side = MathF.Min(pixels / spot.Density, width) / 2;
        Quad(spot, new Rect(0, bottom, side, full), new Rect(0, 1, 0.5f, -1), color);
        // The uv has no width, so the single column at u = 0.5 is spread over the gap between the
        // ends.
        Quad(spot, new Rect(side, bottom, width - 2 * side, full), new Rect(0.5f, 1, 0, -1), color);
        Quad(spot, new Rect(width - side, bottom, side, full), new Rect(0.5f, 1, 0.5f, -1), color);
    }

    private void AddLabel(Label label, Spot spot)
    {
        float density = spot.Density;
        // The colour is keyed without its alpha, so a fading label reuses its texture; the alpha
        // comes back as the quad's tint.
        var art = Texts.Get(
            new TextStyle(
                label.Text, label.FontSize * density, Vector2.Round(spot.Size * density), label.Align, label.Heavy, label.Wrap,
                label.Color.WithAlpha(1), label.Outline, label.OutlineWidth * density),
            paintText);
        if (art.Shrink < CrampedShrink)
            CrampedLabels.Add(label);

        var size = new Vector2(art.Texture.Width, art.Texture.Height) / density;
        float padding = art.Padding / density;
        // Aligns the text itself, not its padding. In a room of 100, a texture of 60 with padding
        // 5 starts at -5 on the left and at 45 on the right, where the text ends at exactly 100.
        var corner = new Vector2((spot.Size.X - size.X + 2 * padding) * TextArt.Anchor(label.Align) - padding, (spot.Size.Y - size.Y) / 2);

        // On whole pixels, so that text at rest is crisp.
        var onScreen = Vector2.Transform(corner, spot.ToScreen);
        // Shifts by less than a pixel: a corner at 10.3, 20.8 moves by -0.3, 0.2.
        var snapped = spot with { ToScreen = spot.ToScreen * Matrix3x2.CreateTranslation(Vector2.Round(onScreen) - onScreen) };
        quads.Use(art.Texture, spot.Clip);
        var fade = Color.White.WithAlpha(label.Color.A * spot.Opacity);
        Quad(snapped, new Rect(corner.X, corner.Y, size.X, size.Y), new Rect(0, 1, 1, -1), fade);
    }

    private void Quad(Spot spot, Rect area, Rect uv, Color color) => quads.Quad(
        new Vector3(Vector2.Transform(area.Min, spot.ToScreen), 0),
        new Vector3(spot.ToScreen.X * area.Width, 0), new Vector3(spot.ToScreen.Y * area.Height, 0), uv, color);

    /// <summary>The part of a picture that a hand sweeps, clockwise from the top.</summary>
    private void Fan(Spot spot, Rect area, float share, Color color)
    {
        // The last triangle may be a partial step: a share of 0.3 is 14.4 steps, drawn as 15
        // triangles with the last covering 0.4.
        for (float step = 0; step < share * RadialSteps; step++)
            quads.Triangle(Corner(Vector2.Zero), Corner(Edge(step)), Corner(Edge(MathF.Min(step + 1, share * RadialSteps))));

        static Vector2 Edge(float step)
        {
            var (sin, cos) = MathF.SinCos(step / RadialSteps * MathF.Tau);
            // Dividing by the larger part pushes the direction out to the edge of a unit square.
            // Step 0 gives 0, 0.5, the middle of the top, and step 6, an eighth of a turn, gives
            // the corner 0.5, 0.5. The number of steps has to stay a multiple of 8 for the corners
            // to be met.
            return new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }

        QuadBatch.Corner Corner(Vector2 offset) => new(
            new Vector3(Vector2.Transform(area.Centre + offset * area.Size, spot.ToScreen), 0),
            new Vector2(0.5f + offset.X, 0.5f - offset.Y), color.ToRgba8());
    }

    /// <summary>A sprite at a size in pixels; the density is pixels to a canvas unit.</summary>
    internal readonly record struct SpriteKey(Sprite Sprite, int Width, int Height, float Density, bool Pressed);

    /// <summary>Where and how a rectangle is being drawn.</summary>
    private readonly record struct Spot(Matrix3x2 ToScreen, Vector2 Size, float Density, float Opacity, Rect? Clip);
}
