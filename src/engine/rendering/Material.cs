namespace Engine;

/// <summary>
/// How a surface looks: its vertex colours times <see cref="Color"/> times <see cref="Texture"/>, in the light.
/// </summary>
public sealed class Material
{
    private Dictionary<string, float> _floats = [];
    private Dictionary<string, Texture> _textures = [];

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>An unlit surface shows its colours as they are.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>Blends by alpha over what is behind it. Otherwise alpha is ignored.</summary>
    public bool IsTransparent { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>Drawn last and hidden by nothing: for pointers and hints.</summary>
    public bool IsAlwaysOnTop { get; init; }

    /// <summary>The strength of the sun's highlight, from 0 to 1. It is worked out at the vertices.</summary>
    public float Gloss { get; init; }

    /// <summary>How much of the nearest <see cref="ReflectionProbe"/> shows, from 0 to 1.</summary>
    public float Reflectivity { get; init; }

    /// <summary>
    /// A GLSL resource, such as "Shaders/Photo" for Shaders/Photo.glsl, that defines <c>vec4 surface(vec2 uv, vec4 color)</c>:
    /// the colour before lighting, with straight alpha. It declares the named properties as uniforms, and reads a texture with
    /// <c>picture(sampler, uv)</c>; <see cref="Texture"/> is the sampler <c>mainTexture</c>.
    /// </summary>
    public string? Shader { get; init; }

    public IReadOnlyDictionary<string, float> Floats => _floats;

    public IReadOnlyDictionary<string, Texture> Textures => _textures;

    /// <summary>Unlit and transparent: for glows, markers and painted shadows.</summary>
    public static Material Overlay(Texture? texture = null) => new() { Texture = texture, IsLit = false, IsTransparent = true };

    public Material Set(string name, float value)
    {
        _floats[name] = value;
        return this;
    }

    public Material Set(string name, Texture texture)
    {
        _textures[name] = texture;
        return this;
    }

    /// <summary>A material that looks the same and can be changed on its own.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy._floats, copy._textures) = (new(_floats), new(_textures));
        return copy;
    }
}
