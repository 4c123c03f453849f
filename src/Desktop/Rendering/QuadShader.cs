using System.Numerics;
using Silk.NET.OpenGL;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>
/// The program that draws every quad. All choices are made in the vertex stage and reach the fragment stage as
/// factors, because software OpenGL pays for both sides of a branch on every pixel.
/// </summary>
internal sealed class QuadShader : IDisposable
{
    private const string VertexStage = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec4 style; // page, additive, silhouette, glyph

        uniform mat4 toClip;
        uniform vec3 pagePlaces[PAGES];
        uniform sampler2DArray sheet;
        uniform sampler2DArray letters;

        out vec2 uv;
        out vec4 factor;
        flat out float layer;
        flat out float silhouette;
        flat out float glyph;
        #if MULTISAMPLED
        centroid out vec2 uvInside;
        #endif

        void main()
        {
            vec3 place = pagePlaces[int(style.x)];
            uv = (texel + place.xy) / vec2(textureSize(sheet, 0).xy);
        #if LETTERED
            if (style.w > 0.0)
                uv = texel / vec2(textureSize(letters, 0).xy);
        #endif
        #if MULTISAMPLED
            uvInside = uv;
        #endif
            glyph = style.w;
            layer = place.z;
            factor = vec4(tint.rgb * tint.a, tint.a * (1.0 - style.y));
            silhouette = style.z;
            gl_Position = toClip * vec4(position, 1.0);
        }
        """;

    private const string FragmentStage = """
        uniform sampler2DArray sheet;
        uniform sampler2DArray letters;

        in vec2 uv;
        in vec4 factor;
        flat in float layer;
        flat in float silhouette;
        flat in float glyph;
        #if MULTISAMPLED
        centroid in vec2 uvInside;
        #endif

        out vec4 color;

        void main()
        {
            vec2 at = uv;
        #if MULTISAMPLED
            // The centre of an edge pixel can lie outside the quad: keep it within the padding round the sprite.
            vec2 reach = 2.0 / vec2(textureSize(sheet, 0).xy);
            at = clamp(uv, uvInside - reach, uvInside + reach);
        #endif
            vec4 sampled = texture(sheet, vec3(at, layer));
            sampled.rgb = mix(sampled.rgb, sampled.aaa, silhouette);
        #if LETTERED
            sampled = mix(sampled, textureLod(letters, vec3(uv, 0.0), 0.0), glyph);
        #endif
        #if CUT_OUT
            if (sampled.a < 0.4)
                discard;
            color = vec4(sampled.rgb / sampled.a * factor.rgb, 1.0);
        #else
            color = sampled * factor;
        #endif
        }
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly int toClipUniform;

    /// <param name="multisampled">Whether it draws into a <see cref="MultisampleTarget"/>.</param>
    /// <param name="cutOut">Draws opaque where the texture mostly is, and nothing elsewhere.</param>
    /// <param name="lettered">Also draws glyphs, at the cost of a second sample for every pixel.</param>
    public QuadShader(GL gl, PagePlace[] pages, bool multisampled, bool cutOut = false, bool lettered = false)
    {
        this.gl = gl;
        string header = $"""
            #version 330 core
            #define PAGES {pages.Length}
            #define MULTISAMPLED {(multisampled ? 1 : 0)}
            #define CUT_OUT {(cutOut ? 1 : 0)}
            #define LETTERED {(lettered ? 1 : 0)}

            """;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, header + VertexStage);
        Attach(ShaderType.FragmentShader, header + FragmentStage);
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The quad shader does not link: {gl.GetProgramInfoLog(program)}");

        toClipUniform = gl.GetUniformLocation(program, "toClip");
        float[] places = [.. pages.SelectMany(place => new float[] { place.X, place.Y, place.Layer })];
        gl.UseProgram(program);
        gl.Uniform3(gl.GetUniformLocation(program, "pagePlaces"), (uint)pages.Length, places);
        gl.Uniform1(gl.GetUniformLocation(program, "letters"), GlyphTextures.Unit);
    }

    public unsafe void Use(Matrix4x4 toClip)
    {
        gl.UseProgram(program);
        gl.UniformMatrix4(toClipUniform, 1, false, (float*)&toClip);
    }

    public void Dispose() => gl.DeleteProgram(program);

    private void Attach(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
