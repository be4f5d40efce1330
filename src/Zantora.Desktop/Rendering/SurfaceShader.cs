using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering;

/// <summary>
/// The one shader of all meshes. Light is worked out at the vertices, since a software renderer pays dearly
/// for every instruction in a pixel.
/// </summary>
internal static class SurfaceShader
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        layout(location = 3) in vec4 paint;
        layout(location = 4) in vec2 glowAndJoint;

        uniform vec4 placements[3 * MAX_JOINTS]; // Three rows for each joint.
        uniform mat4 toClip, toShadow;
        uniform vec3 eye, towardSun;
        uniform vec4 sun, skyAmbient, groundAmbient, tint;
        uniform vec2 uvOffset, fogRamp;
        uniform float unlit, outlineWidth, shadowLift;

        #ifndef DepthOnly
        out vec4 shaded;
        out vec3 sunlit, shadowPoint, facing, toEye;
        out vec2 texturePoint;
        out float fog;
        #endif
        #ifdef Faded
        out vec3 worldPoint;
        #endif

        void main() {
        #ifdef Jointed
            int row = 3 * int(glowAndJoint.y);
        #else
            const int row = 0;
        #endif
            mat3x4 placement = mat3x4(placements[row], placements[row + 1], placements[row + 2]);
            vec3 world = vec4(position, 1) * placement;
            vec3 n = vec4(normal, 0) * placement;
            n *= inversesqrt(dot(n, n) + 1e-12);
        #ifdef Outline
            world += n * outlineWidth * clamp(distance(world, eye) / 30.0, 0.6, 2.5);
        #endif
            gl_Position = toClip * vec4(world, 1);

        #ifndef DepthOnly
            float glow = max(glowAndJoint.x / 255.0, unlit);
            vec4 own = paint * tint;
            float sunward = dot(n, towardSun);

            // The second term keeps two shaded walls from merging into one flat tone.
            vec3 ambient = mix(groundAmbient.rgb, skyAmbient.rgb, n.y * 0.5 + 0.5);
            ambient *= 1.0 + 0.16 * (n.z * n.z - n.x * n.x) * 0.5 + 0.08 * min(sunward, 0.0);

            shaded = vec4(own.rgb * mix(ambient, vec3(1), glow), own.a);
            sunlit = own.rgb * sun.rgb * (1.0 - glow) * (0.75 * max(sunward, 0.0) + 0.25 * smoothstep(0.0, 0.3, sunward));
            shadowPoint = (toShadow * vec4(world + n * shadowLift, 1)).xyz;
            texturePoint = uv + uvOffset;
            fog = (gl_Position.w - fogRamp.x) * fogRamp.y * (1.0 - 0.4 * glow);
            facing = n;
            toEye = eye - world;
          #ifdef Faded
            worldPoint = world;
          #endif
          #if defined(Outline) || defined(Keyed)
            shaded = tint;
            sunlit = vec3(0);
          #endif
        #endif
        }
        """;

    private const string FragmentSource = """
        #ifdef DepthOnly
        void main() {}
        #else
        in vec4 shaded;
        in vec3 sunlit, shadowPoint, facing, toEye;
        in vec2 texturePoint;
        in float fog;

        uniform sampler2D picture;
        uniform sampler2DShadow shadowMap;
        uniform vec3 towardSun;
        uniform vec4 sun, fogColour, rimColour, channelFactor;
        uniform vec4 shadowFade; // Its centre, then its slope and offset.
        uniform float rimPower, gloss, cover, solid;

        out vec4 result;

        #ifdef Faded
        in vec3 worldPoint;
        uniform vec2 fadePass; // Which part of the surface to draw, then whether it may hide the hero.
        SIGHTLINE
        #endif

        void main() {
        #ifdef Faded
            float left = seen(worldPoint, fadePass.y > 0.0);
            if (fadePass.x == 0.0 ? left < 0.999 : fadePass.x == 1.0 && left >= 0.999)
                discard;
        #else
            const float left = 1.0;
        #endif
        #ifdef Keyed
            result = vec4(shaded.rgb, 1.0) * left;
            return;
        #endif
            float light = 1.0;
        #ifdef Shadowed
            vec2 away = abs(shadowPoint.xy - shadowFade.xy);
            light = max(texture(shadowMap, shadowPoint), min(max(away.x, away.y) * shadowFade.z - shadowFade.w, 1.0));
        #endif
            float alpha = max(shaded.a, solid);
            vec4 colour = vec4((shaded.rgb + sunlit * light) * alpha, alpha);
        #if defined(Fire)
            float heat = dot(texture(picture, texturePoint).rgb, channelFactor.rgb);
            colour.rgb *= clamp(heat * vec3(3.0, 2.2, 2.4) - vec3(0.2, 0.6, 1.3), 0.0, 1.0);
        #elif defined(Textured)
            colour *= texture(picture, texturePoint);
        #endif
        #ifdef Shiny
            vec3 n = normalize(facing), v = normalize(toEye);
            float rim = pow(max(1.0 - abs(dot(n, v)), 1e-3), rimPower) * rimColour.a;
            float highlight = max(dot(n, normalize(v + towardSun)), 0.0);
            highlight /= 28.0 - 27.0 * highlight;
            colour.rgb += rimColour.rgb * rim + sun.rgb * (highlight * highlight * gloss * light);
            colour.a = min(colour.a + rim * 0.5, 1.0);
        #endif
            float haze = clamp(fog, 0.0, 1.0);
            colour.a = max(colour.a * cover, solid);
            result = vec4(mix(colour.rgb, fogColour.rgb * colour.a, haze * (2.0 - haze)), colour.a) * left;
        }
        #endif
        """;

    public static ShaderProgram Compile(GL gl, SurfaceFeatures features)
    {
        var joints = features.HasFlag(SurfaceFeatures.Jointed) ? JointedRenderer.MaxJoints : 1;
        var defines = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => features.HasFlag(feature))
            .Aggregate($"#define MAX_JOINTS {joints}\n", (text, feature) => $"{text}#define {feature}\n");
        var fragment = FragmentSource.Replace("SIGHTLINE", Sightline.Source);
        return new ShaderProgram(gl, defines + VertexSource, defines + fragment);
    }
}
