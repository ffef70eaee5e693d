/*
 * GLSL source strings from which the GL programs are built. The mesh and silhouette vertex shaders
 * both begin with MeshInputs, whose locations 0 to 8 must match the attributes MeshBatch sets up
 * and whose place() turns three matrix rows into a world position. Defining MUD adds inputs to the
 * vertex and the fragment stage alike, so both have to be compiled with it or both without.
 * Colours come out premultiplied by alpha, which the blending has to expect.
 */
namespace Zorvid.Desktop;

/// <summary>Faces are flat, so light is worked out per vertex; a pixel only mixes its lit and its shaded colour.</summary>
internal static class Shaders
{
    /// <summary>
    /// Works out two colours per face, in shadow and in sun; where direct is zero they are equal
    /// and shadows cannot show. The shadow lookup starts 0.35 off the surface, so that a face does
    /// not shade itself, and is mapped from -1..1 to 0..1. The glint uses max(paint.a, 0.0), as the
    /// -1 of unlit materials would otherwise strengthen it. Openness is 1 for a level face; a wall
    /// has 0.5 at height 2 and 1 from height 4 up, once the fragment shader has clamped it.
    /// </summary>
    public const string MeshVertex = MeshInputs + """
        uniform mat4 toShadow;
        uniform vec3 toSun, toEye, sun, sky, ground;
        out vec3 shadowAt;
        out float openness;
        flat out vec4 shaded;
        flat out vec3 lit;
        #ifdef MUD
        out vec3 local;
        flat out float mud;
        flat out float brightness;
        #endif

        void main()
        {
            vec4 world = place();
            vec3 n = normalize(vec3(dot(row0.xyz, normal), dot(row1.xyz, normal), dot(row2.xyz, normal)));
            gl_Position = toClip * world;
            shadowAt = (toShadow * vec4(world.xyz + n * 0.35, 1.0)).xyz * 0.5 + 0.5;

            vec3 albedo = color.rgb * base.rgb * (finish == 1 ? paint.rgb : vec3(1.0));
            vec3 fill = albedo * mix(ground, sky, n.y * 0.5 + 0.5) * (1.0 + 0.22 * max(dot(n, toEye), 0.0) * (1.0 - abs(n.y)));
            vec3 direct = albedo * sun * max(dot(n, toSun), 0.0);
            float glint = pow(max(dot(n, normalize(toSun + toEye)), 0.0), 14.0);
            if (finish == 1 || finish == 2)
                direct += glint * (finish == 1 ? 0.16 : 0.34) * (1.0 - max(paint.a, 0.0));
            if (finish == 3)
                fill += sky * (0.12 + 0.2 * max(n.y, 0.0) + 0.3 * glint);
            if (finish == 4 || paint.a < 0.0)
            {
                fill = albedo;
                direct = vec3(0.0);
            }
            // Walls see less of the sky near the ground, which makes things stand on it rather than float.
            openness = finish == 4 || paint.a < 0.0 ? 1.0 : abs(n.y) + max(world.y, 0.0) * 0.25;
            float alpha = color.a * base.a;
            shaded = vec4(fill, alpha);
            lit = fill + direct;
        #ifdef MUD
            local = position;
            mud = paint.a * (finish == 4 ? 0.0 : finish == 3 ? 0.7 : 1.0);
            brightness = 0.62 + 0.45 * max(dot(n, toSun), 0.0);
        #endif
        }
        """;

    /// <summary>
    /// Averages two shadow lookups, one to each side, for a softer edge; the small depth offset
    /// keeps surfaces from shading themselves. Mud appears where depth passes 1.05 - 0.46 * mud:
    /// above 0.59 at full dirt, but only above 0.82 at half. The step() drops the blotches when mud
    /// is under 0.01, and a negative mud, from an unlit material, mixes in no earth at all.
    /// </summary>
    public const string MeshFragment = """
        uniform sampler2DShadow shadows;
        uniform vec2 shadowStep;
        in vec3 shadowAt;
        in float openness;
        flat in vec4 shaded;
        flat in vec3 lit;
        #ifdef MUD
        in vec3 local;
        flat in float mud;
        flat in float brightness;
        #endif
        out vec4 pixel;

        void main()
        {
            vec3 at = shadowAt - vec3(0.0, 0.0, 0.0005), aside = vec3(shadowStep, 0.0);
            float light = 0.5 * (texture(shadows, at + aside) + texture(shadows, at - aside));
            vec3 color = mix(shaded.rgb, lit, light) * mix(vec3(0.76, 0.76, 0.84), vec3(1.0), clamp(openness, 0.0, 1.0));
        #ifdef MUD
            // Blotches, thickest near the wheels, that shrink as the dirt goes down.
            vec3 wave = sin(local * vec3(2.3, 2.9, 1.9) + 1.6 * sin(local.zxy * vec3(1.7, 2.1, 2.6) + 1.0));
            float depth = (wave.x + wave.y + wave.z) / 6.0 + 0.5 + 0.1 * (1.3 - local.y);
            float blotch = smoothstep(0.0, 0.04, depth - (1.05 - 0.46 * mud)) * step(0.01, mud);
            vec3 earth = mix(vec3(0.72, 0.5, 0.27), vec3(0.52, 0.34, 0.17), smoothstep(0.64, 0.84, depth));
            earth *= brightness * (0.7 + 0.3 * light);
            color = mix(color, earth, max(blotch * 0.94, 0.1 * mud));
        #endif
            pixel = vec4(color * shaded.a, shaded.a);
        }
        """;

    /// <summary>For the shadow map and the outline's mask.</summary>
    public const string SilhouetteVertex = MeshInputs + "void main() { gl_Position = toClip * place(); }";

    /// <summary>
    /// The mask needs the 1 in red, which OutlineFragment reads; for the shadow map only the depth
    /// counts.
    /// </summary>
    public const string SilhouetteFragment = "out vec4 pixel; void main() { pixel = vec4(1.0); }";

    /// <summary>
    /// Needs no vertex buffer: vertex numbers 0 to 3 give the corners (0,0), (1,0), (0,1) and
    /// (1,1), in triangle strip order. Low and high are in clip space, and uv is the same point in
    /// the mask.
    /// </summary>
    public const string OutlineVertex = """
        uniform vec2 low, high;
        out vec2 uv;

        void main()
        {
            gl_Position = vec4(mix(low, high, vec2(gl_VertexID & 1, gl_VertexID >> 1)), 0.0, 1.0);
            uv = gl_Position.xy * 0.5 + 0.5;
        }
        """;

    /// <summary>
    /// Looks at eight points 45 degrees apart (0.7854 radians) on a ring of radius reach. One hit
    /// gives an alpha of 0.7 and two give full strength, while the last factor clears pixels inside
    /// the mask, so that only the rim is coloured.
    /// </summary>
    public const string OutlineFragment = """
        uniform sampler2D mask;
        uniform vec2 reach;
        uniform vec3 color;
        in vec2 uv;
        out vec4 pixel;

        void main()
        {
            float around = 0.0;
            for (int i = 0; i < 8; i++)
                around += texture(mask, uv + reach * vec2(cos(float(i) * 0.7854), sin(float(i) * 0.7854))).r;
            float alpha = min(around * 0.7, 1.0) * (1.0 - texture(mask, uv).r);
            pixel = vec4(color * alpha, alpha);
        }
        """;

    /// <summary>
    /// Positions are already in the world, so one matrix serves a whole batch. The tint is
    /// premultiplied here, once per corner.
    /// </summary>
    public const string QuadVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 corner;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip;
        out vec2 uv;
        out vec4 tint;

        void main()
        {
            gl_Position = toClip * vec4(position, 1.0);
            uv = corner;
            tint = vec4(color.rgb * color.a, color.a);
        }
        """;

    /// <summary>
    /// The product stays premultiplied only if the picture is premultiplied too.
    /// </summary>
    public const string QuadFragment = """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 pixel;

        void main() { pixel = texture(picture, uv) * tint; }
        """;

    /// <summary>The finish is the engine's enumeration. The paint's alpha is the dirt, or -1 for an unlit material.</summary>
    private const string MeshInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in int finish;
        layout(location = 4) in vec4 row0;
        layout(location = 5) in vec4 row1;
        layout(location = 6) in vec4 row2;
        layout(location = 7) in vec4 base;
        layout(location = 8) in vec4 paint;
        uniform mat4 toClip;

        vec4 place()
        {
            vec4 p = vec4(position, 1.0);
            return vec4(dot(row0, p), dot(row1, p), dot(row2, p), 1.0);
        }

        """;
}
