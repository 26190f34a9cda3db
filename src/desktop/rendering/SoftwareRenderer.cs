namespace Desktop.Rendering;

/// <summary>Tells, from OpenGL's name for the renderer, whether frames are drawn by the processor: no graphics card.</summary>
internal static class SoftwareRenderer
{
    public static bool Is(string rendererName) => rendererName.Contains("llvmpipe");
}
