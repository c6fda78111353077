/*
 * Holds one vertex and one pixel source for every surface, and `Compile` picks the variant by
 * putting a define before both. The vertex stage hands over ambient and sun light apart, and the
 * pixel stage adds the sun's part as far as the shadow map lets it through. Translucent surfaces
 * skip lighting, shadow and haze, and water adds waves and glints.
 */
namespace Kestrix.Desktop.Rendering;

using Kestrix.Engine.Rendering;
using Silk.NET.OpenGL;

/// <summary>
/// The shaders of each <see cref="Surface"/>. Light is worked out for each vertex, once in sun and once in shade, so
/// that a pixel only has to choose between the two: on a software rasteriser every step there counts.
/// </summary>
internal static class SurfaceShaders
{
    /// <summary>
    /// The matrices give depth from 0 to w, which `z * 2 - w` stretches to OpenGL's -w to w.
    /// Dividing the normal by the squared scale keeps it upright on stretched shapes: at a scale of
    /// 2 along x, its x is divided by 4, then doubled by `axes`, so halved in all. `facing * (2 -
    /// facing)` lifts slanting light, 0.5 becoming 0.75. A glow of 1 leaves the plain paint and no
    /// sunlight. The shadow lookup starts 0.04 off the surface, along its normal.
    /// </summary>
    private const string VertexStage =
        GpuGeometry.VertexInputs
        + """
            uniform mat4 viewProjection, shadowProjection;
            uniform vec3 toSun, sun, ambientAbove, ambientBelow;
            uniform float time;

            out vec4 shaded;
            out vec3 sunlit, inShadowMap;
            out vec2 onWater;

            void main() {
                vec4 world = pose * vec4(position, 1.0);
                vec4 paint = color * tint;
            #ifdef WATER
                world.y += 0.05 * (sin(time * 1.1 + world.x * 0.35) + sin(time * 0.8 + world.z * 0.45));
                onWater = world.xz;
            #endif
                gl_Position = viewProjection * world;
                gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;
            #ifdef TRANSLUCENT
                shaded = paint;
            #else
                mat3 axes = mat3(pose);
                vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
                vec3 normal = normalize(axes * (normalAndGlow.xyz / squaredScale));
                float glow = normalAndGlow.w;

                // Walls darken towards their foot, which seats things on the ground.
                float openness = mix(0.88, 1.0, clamp(world.y * 0.8 + normal.y, 0.0, 1.0));
                vec3 ambient = mix(ambientBelow, ambientAbove, normal.y * 0.5 + 0.5) * openness;
                float facing = max(dot(normal, toSun), 0.0);

                shaded = vec4(paint.rgb * mix(ambient, vec3(1.0), glow), 1.0);
                sunlit = paint.rgb * sun * (facing * (2.0 - facing) * (1.0 - glow));
                inShadowMap = (shadowProjection * (world + vec4(normal * 0.04, 0.0))).xyz;
            #endif
            }
            """;

    /// <summary>
    /// Two lookups, half a texel either way along the diagonal, are averaged to soften shadow
    /// edges. `1 / gl_FragCoord.w` is the clip-space w, the depth in view under a perspective
    /// camera. `haze` holds the start and one over the length: from 50 to 150 it is (50, 0.01), so
    /// a depth of 100 is half sky.
    /// </summary>
    private const string PixelStage = """
        uniform sampler2DShadow shadowMap;
        uniform vec2 shadowTexel, inShadowTexture, haze;
        uniform vec3 sky;
        uniform float time;

        in vec4 shaded;
        in vec3 sunlit, inShadowMap;
        in vec2 onWater;

        out vec4 pixel;

        // The map fills a corner of its texture.
        float shadowAt(vec3 inMap) {
            return texture(shadowMap, vec3(inMap.xy * inShadowTexture, inMap.z));
        }

        // A smooth wave from 0 to 1 with a period of 1, far cheaper than a sine.
        vec2 wave(vec2 x) {
            vec2 saw = abs(fract(x) * 2.0 - 1.0);
            return saw * saw * (3.0 - 2.0 * saw);
        }

        void main() {
        #ifdef TRANSLUCENT
            pixel = shaded;
        #else
            vec3 tap = vec3(shadowTexel * 0.5, 0.0);
            float light = 0.5 * (shadowAt(inShadowMap + tap) + shadowAt(inShadowMap - tap));
            vec3 color = shaded.rgb + sunlit * light;
        #ifdef WATER
            vec2 bend = wave(onWater.yx * vec2(0.13, 0.19) + time * vec2(0.05, 0.08));
            vec2 ripple = wave(onWater * vec2(0.17, 0.47) + bend * vec2(0.7, 0.45) + time * vec2(0.03, 0.07));
            float glint = smoothstep(0.9, 0.95, ripple.y * (0.8 + 0.2 * ripple.x));
            color += (bend.x * ripple.y - 0.3) * 0.05 + glint * vec3(0.3, 0.2, 0.1);
        #endif
            color = mix(color, sky, clamp((1.0 / gl_FragCoord.w - haze.x) * haze.y, 0.0, 1.0));
            pixel = vec4(color, 1.0);
        #endif
        }
        """;

    public static ShaderProgram Compile(GL gl, Surface surface)
    {
        // `Surface.Water` gives `#define WATER`. Renaming a member of the enum thus silently drops
        // its branches unless the `#ifdef` lines follow.
        var define = $"#define {surface.ToString().ToUpperInvariant()}\n";
        return new ShaderProgram(gl, define + VertexStage, define + PixelStage);
    }
}
