/*
 * Compiles SkSL source once per distinct text and shares the effect between instances, while each
 * instance keeps its own values. ShaderFor joins those values with a picture and its placing, and
 * reuses the last shader while nothing changes. Setting a value goes through Set, which drops that
 * reuse.
 */
using SkiaSharp;

namespace Yelvo.Platform.Graphics;

/// <summary>
/// An SkSL shader with properties set by name. The picture it is drawn on reaches it as <c>uniform shader image</c>
/// and that picture's size as <c>uniform float2 size</c>, where it declares them. Each instance has its own values.
/// </summary>
public sealed class Material
{
    [ProcessWide]
    static readonly Dictionary<string, SKRuntimeEffect> Compiled = [];

    readonly SKRuntimeEffect effect;
    readonly Dictionary<string, float[]> values = [];
    (SKImage Image, Rect Source, Rect Target)? builtFor;
    /// <summary>
    /// Owned here and disposed when the next is built, so callers only borrow it.
    /// </summary>
    SKShader? shader;

    public Material(string source)
    {
        if (!Compiled.TryGetValue(source, out var compiled))
        {
            Compiled[source] = compiled = SKRuntimeEffect.CreateShader(source, out var errors)
                ?? throw new ArgumentException(errors, nameof(source));
        }

        effect = compiled;
    }

    public void SetFloat(string name, float value) => Set(name, [value]);

    public void SetVector(string name, Vector2 value) => Set(name, [value.X, value.Y]);

    internal SKShader? ShaderFor(SKImage image, Rect source, Rect target)
    {
        if (builtFor == (image, source, target))
            return shader;

        // This must come before builtFor is assigned, because setting a value clears it.
        if (effect.Uniforms.Contains("size"))
            SetVector("size", target.Size);

        using var uniforms = Uniforms();
        var scale = target.Size / source.Size;
        // Maps image pixels to the target: a source at 20, 100 wide, drawn at 10, 50 wide, has
        // scale 0.5 and corner 0, so pixel 120 lands on 60.
        var corner = target.TopLeft - source.TopLeft * scale;
        var placing = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, corner.X, corner.Y);
        using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth, placing);
        var children = new SKRuntimeEffectChildren(effect);
        if (effect.Children.Contains("image"))
            children["image"] = picture;

        shader?.Dispose();
        builtFor = (image, source, target);
        return shader = effect.ToShader(uniforms, children);
    }

    SKRuntimeEffectUniforms Uniforms()
    {
        var uniforms = new SKRuntimeEffectUniforms(effect);
        foreach (var (name, value) in values)
            uniforms[name] = value is [var single] ? (SKRuntimeEffectUniform)single : value;
        return uniforms;
    }

    void Set(string name, float[] value)
    {
        // An undeclared name throws here, at the call that sets it, rather than when drawing.
        if (!effect.Uniforms.Contains(name))
            throw new ArgumentException($"The material has no property \"{name}\".", nameof(name));

        values[name] = value;
        builtFor = null;
    }
}
