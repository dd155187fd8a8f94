using SkiaSharp;

namespace Yelvo.Platform.Graphics;

// A material that seldom changes can be run once over a picture instead of in every frame.
public sealed partial class Material
{
    readonly Dictionary<string, Sprite> textures = [];

    /// <summary>Rises with every change of a property.</summary>
    internal int Version { get; private set; }

    public Color GetColor(string name) =>
        values.GetValueOrDefault(name) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : default;

    public Sprite? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>Gives a <c>uniform shader</c> of a baked material a picture, repeated without end.</summary>
    public void SetTexture(string name, Sprite texture)
    {
        textures[name] = texture;
        Version++;
    }

    /// <summary>A material with the same values, which can then be changed apart.</summary>
    public Material Copy() => new(this);

    /// <summary>Runs the shader over pictures of one size, made at a scale. Safe on any thread that has its own copy.</summary>
    internal SKImage Bake(float scale, params (string Name, SKImage Image)[] pictures)
    {
        using var uniforms = Uniforms();
        var toUnits = SKMatrix.CreateScale(1 / scale, 1 / scale);
        var inputs = pictures.ToDictionary(
            picture => picture.Name,
            picture => picture.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, toUnits));
        foreach (var (name, texture) in textures)
            inputs[name] = Tiled(texture, scale);

        using var children = new SKRuntimeEffectChildren(effect);
        foreach (var (name, input) in inputs)
            children[name] = input;

        using var baked = effect.ToShader(uniforms, children, SKMatrix.CreateScale(scale, scale));
        using var paint = new SKPaint { Shader = baked, BlendMode = SKBlendMode.Src };
        using var surface = SKSurface.Create(pictures[0].Image.Info);
        surface.Canvas.DrawPaint(paint);
        foreach (var input in inputs.Values)
            input.Dispose();
        return surface.Snapshot();
    }

    static SKShader Tiled(Sprite texture, float scale)
    {
        using var tile = Rasterizer.Render(texture, Vector2.Round(texture.Size * scale));
        var toUnits = SKMatrix.CreateScale(texture.Size.X / tile.Width, texture.Size.Y / tile.Height);
        return tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, toUnits);
    }
}
