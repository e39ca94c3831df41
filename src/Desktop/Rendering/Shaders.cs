/*
 * GLSL sources that ShaderProgram compiles after putting the version line and any defines in
 * front, so none carries its own version. TEXTURED, PLAIN and FROM_SAMPLES select variants, and
 * both stages of a program get the same defines. Stages are joined by the names of their outputs
 * and inputs: GroundFragment reads ink, so it needs PaintVertex rather than LayerVertex. Attribute
 * locations must match the slot order in GpuResources.DescribeVertex.
 */
namespace Vantro.Desktop.Rendering;

/// <summary>The two ways of drawing, and the laying of a kept picture over the window. Light is worked out for each vertex, which suits flat-shaded models and software rendering alike.</summary>
internal static class Shaders
{
    /// <summary>
    /// The matrix gives depth from 0 to w, while GL clips from -w to w, so z is stretched: with w =
    /// 10, depths 0, 5 and 10 become -10, 0 and 10.
    /// </summary>
    public const string PaintVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 worldToClip;
        out vec2 texel;
        out vec4 ink;
        void main() {
            gl_Position = worldToClip * vec4(position, 1.0);
            gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;
            texel = uv;
            ink = color;
        }
        """;

    /// <summary>
    /// Multiplies all four channels alike, so white opaque ink leaves the picture as it is.
    /// </summary>
    public const string PaintFragment = """
        in vec2 texel;
        in vec4 ink;
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texture(picture, texel) * ink; }
        """;

    /// <summary>
    /// Takes one uniform colour in place of the picture, so no texture has to be bound. PaintVertex
    /// still writes texel, which goes unread here.
    /// </summary>
    public const string PlainPaintFragment = """
        in vec4 ink;
        uniform vec4 fill;
        out vec4 result;
        void main() { result = fill * ink; }
        """;

    /// <summary>
    /// The bend grows with the square of the distance ahead: 0.001 at 20 units shifts x by 0.4, and
    /// nothing behind the eye moves. ScreenReach must allow for the same bend. sunDirection points
    /// the way the light travels, hence the minus sign. The floor of 1e-12 keeps a zero normal from
    /// dividing by zero. Haze from 50 to 150 gives a share of 0.5 at w = 100; the ends must differ,
    /// and clamping waits for the fragment stage so that the share interpolates evenly.
    /// </summary>
    public const string MeshVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 color;
        uniform mat4 worldToClip, localToWorld, normalToWorld;
        uniform vec4 eye, sunDirection, sun, fromSky, fromGround, hazeRange, tint;
        uniform vec4 surface; // lit, hazed, bend, covers
        out vec4 ink;
        out float hazeShare;
        #ifdef TEXTURED
        out vec2 texel;
        #endif
        void main() {
            vec4 world = localToWorld * vec4(position, 1.0);
            float ahead = max(0.0, world.z - eye.z);
            world.x += surface.z * ahead * ahead;
            gl_Position = worldToClip * world;
            gl_Position.z = 2.0 * gl_Position.z - gl_Position.w;

            vec3 facing = mat3(normalToWorld) * normal;
            facing /= max(length(facing), 1e-12);
            vec3 light = mix(fromGround.rgb, fromSky.rgb, 0.5 + 0.5 * facing.y) + sun.rgb * max(0.0, -dot(facing, sunDirection.xyz));
            ink = color * tint * vec4(mix(vec3(1.0), light, surface.x), 1.0);
            hazeShare = surface.y * (gl_Position.w - hazeRange.x) / (hazeRange.y - hazeRange.x);
            #ifdef TEXTURED
            texel = uv;
            #endif
        }
        """;

    /// <summary>
    /// Colour leaves here multiplied by its alpha, the form GroundFragment's sum expects: red 0.8
    /// at alpha 0.5 becomes 0.4. The haze is multiplied by alpha too, so it doesn't tint clear
    /// parts. surface.w scales alpha alone; at 0 the colour stays but covers nothing behind it, and
    /// haze fades it to black.
    /// </summary>
    public const string MeshFragment = """
        in vec4 ink;
        in float hazeShare;
        uniform vec4 haze, surface;
        #ifdef TEXTURED
        in vec2 texel;
        uniform sampler2D picture;
        #endif
        out vec4 result;
        void main() {
            vec4 color = vec4(ink.rgb * ink.a, ink.a);
            #ifdef TEXTURED
            color *= texture(picture, texel);
            #endif
            color.a *= surface.w;
            result = vec4(mix(color.rgb, haze.rgb * color.a, clamp(hazeShare, 0.0, 1.0)), color.a);
        }
        """;

    // One triangle that covers the whole window, made from the vertex numbers alone.
    public const string LayerVertex = """
        out vec2 texel;
        void main() {
            vec2 corner = vec2(float((gl_VertexID & 1) << 2), float((gl_VertexID & 2) << 1));
            texel = corner * 0.5;
            gl_Position = vec4(corner - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Copies the picture unchanged. LayerVertex's corners lie at -1 and 3 with texel at 0 and 2,
    /// so the visible part spans texel 0 to 1, the whole picture.
    /// </summary>
    public const string LayerFragment = """
        in vec2 texel;
        uniform sampler2D picture;
        out vec4 result;
        void main() { result = texture(picture, texel); }
        """;

    // A view's ground under its meshes' picture, in one write: the picture's pixel, or the average of its samples, over the ground's colour.
    public const string GroundFragment = """
        in vec2 texel;
        in vec4 ink;
        #ifdef PLAIN
        uniform vec4 fill;
        #else
        uniform sampler2D picture;
        #endif
        #ifdef FROM_SAMPLES
        uniform sampler2DMS front;
        #else
        uniform sampler2D front;
        #endif
        out vec4 result;
        void main() {
            #ifdef PLAIN
            vec4 ground = fill * ink;
            #else
            vec4 ground = texture(picture, texel) * ink;
            #endif
            ivec2 at = ivec2(gl_FragCoord.xy);
            #ifdef FROM_SAMPLES
            vec4 over = 0.25 * (texelFetch(front, at, 0) + texelFetch(front, at, 1) + texelFetch(front, at, 2) + texelFetch(front, at, 3));
            #else
            vec4 over = texelFetch(front, at, 0);
            #endif
            result = over + (1.0 - over.a) * ground;
        }
        """;

    // The average of a pixel's samples, as resolving them would give.
    public const string SamplesFragment = """
        uniform sampler2DMS samples;
        out vec4 result;
        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            result = 0.25 * (texelFetch(samples, at, 0) + texelFetch(samples, at, 1) + texelFetch(samples, at, 2) + texelFetch(samples, at, 3));
        }
        """;
}
