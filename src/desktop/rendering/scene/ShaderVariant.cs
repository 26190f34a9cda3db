using Silk.NET.OpenGL;

namespace Desktop.Rendering;

/// <summary>The features of the scene shader that a material needs. Each set is compiled apart, and pays for no others.</summary>
/// <param name="Properties">
/// How many named properties the material sets. A program remembers its uniforms, so a material that leaves some unset must not
/// share one with a material that sets them.
/// </param>
internal readonly record struct ShaderVariant(
    string? Surface, int Properties, bool Lit, bool Textured, bool Glossy, bool Reflective, bool Shadowed)
{
    public static ShaderVariant For(Material material, bool canReflect, bool hasShadows) => new(
        material.Shader, material.Floats.Count + material.Textures.Count, material.IsLit, material.Texture != null,
        material.Gloss > 0, canReflect && material.Reflectivity > 0, hasShadows && material.IsLit);

    public ShaderProgram Compile(GL gl)
    {
        string defines = Define("SURFACE", Surface != null) + Define("LIT", Lit) + Define("TEXTURED", Textured)
            + Define("GLOSSY", Glossy) + Define("REFLECTIVE", Reflective) + Define("SHADOWED", Shadowed);
        string surface = Surface == null ? "" : "#line 1\n" + Content.Text(Surface, ".glsl");
        return new ShaderProgram(
            gl, Surface == null ? "Shaders/Scene" : Surface + ".glsl",
            defines + Content.Text("Shaders/Scene", ".vert"), defines + Content.Text("Shaders/Scene", ".frag") + surface);
    }

    private static string Define(string name, bool on) => on ? $"#define {name}\n" : "";
}
