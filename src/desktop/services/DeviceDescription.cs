/*
 * Describes the computer as a table of named texts and derives a short identifier for it. Collect
 * mixes answers from the graphics driver, the .NET runtime and Linux system files, the last read
 * through Line. Line gives null when a file or key is absent, and each caller then falls back to a
 * runtime value, a fixed word or nothing. Identifier needs no graphics context, and nothing is
 * cached, so every use reads the system again.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Silk.NET.OpenGL;

namespace Desktop.Services;

/// <summary>What the system and the graphics driver tell about this computer.</summary>
internal static class DeviceDescription
{
    /// <summary>
    /// Keeps a fact's name in the table when Line finds nothing, so a reader need not handle a
    /// missing key.
    /// </summary>
    private const string Unknown = "unknown";

    /// <summary>A digest, since a computer is often named after its owner.</summary>
    public static string Identifier =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(MachineFacts)))[..16];

    /// <summary>
    /// A null from Line joins as empty text, leaving the computer's name alone to be digested.
    /// Renaming the computer, or changing what is joined here, changes Identifier.
    /// </summary>
    private static string MachineFacts => Line("/etc/machine-id", "") + Environment.MachineName;

    /// <summary>
    /// The OpenGL context must be current on the calling thread, since the driver is queried
    /// directly.
    /// </summary>
    public static Dictionary<string, string> Collect(GL gl, bool canVibrate)
    {
        string renderer = gl.GetStringS(StringName.Renderer);
        // Affects only the renderingThreads text; the renderer's name is reported as it stands.
        bool isSoftware = Rendering.SoftwareRenderer.Is(renderer);
        (string Name, object Value)[] facts =
        [
            ("deviceModel", Line("/sys/class/dmi/id/product_name", "") ?? RuntimeInformation.RuntimeIdentifier),
            ("deviceType", "Desktop"),
            ("graphicsDeviceID", Line("/sys/class/drm/card0/device/device", "") ?? Unknown),
            ("graphicsDeviceName", renderer),
            ("graphicsDeviceType", "OpenGL"),
            ("graphicsDeviceVendor", gl.GetStringS(StringName.Vendor)),
            ("graphicsDeviceVersion", gl.GetStringS(StringName.Version)),
            ("graphicsMemoryBytes", Line("/sys/class/drm/card0/device/mem_info_vram_total", "") ?? Unknown),
            ("graphicsOnSeveralThreads", false),
            ("largestCubeMap", gl.GetInteger(GLEnum.MaxCubeMapTextureSize)),
            ("largestGraphicsBuffer", gl.GetInteger(GLEnum.MaxTextureBufferSize)),
            ("largest3DTexture", gl.GetInteger(GLEnum.Max3DTextureSize)),
            ("mostTextureArraySlices", gl.GetInteger(GLEnum.MaxArrayTextureLayers)),
            ("largestTexture", gl.GetInteger(GLEnum.MaxTextureSize)),
            ("processorCount", Environment.ProcessorCount),
            ("processorMHz", Line("/proc/cpuinfo", "cpu MHz") ?? Unknown),
            ("processorType", Line("/proc/cpuinfo", "model name") ?? RuntimeInformation.ProcessArchitecture.ToString()),
            ("renderingThreads", isSoftware ? "Main thread and software rasteriser" : "Main thread"),

            // OpenGL 3.3, without which the window does not open, guarantees those given as true.
            ("has2DArrayTextures", true),
            ("has3DRenderTextures", true),
            ("has3DTextures", true),
            ("hasCompressed3DTextures", gl.IsExtensionPresent("GL_ARB_texture_compression_bptc")),
            ("hasMultisampled2DArrayTextures", true),
            ("hasMultisampledTextures", true),
            ("hasMultisampleDepthResolve", true),
            ("hasMultisampleStencilResolve", true),
            ("hasShadows", true),
            ("hasTessellation", gl.IsExtensionPresent("GL_ARB_tessellation_shader")),
            ("hasVibration", canVibrate),
            ("systemMemoryMB", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ];
        // Values become text here: true gives "True" and 16384 gives "16384". ToDictionary throws
        // on a repeated name, so each fact needs its own.
        return facts.ToDictionary(fact => fact.Name, fact => $"{fact.Value}");
    }

    /// <summary>The value of the first "key: value" line of a Linux system file, or its first line for an empty key.</summary>
    private static string? Line(string file, string key) => File.Exists(file)
        ? File.ReadLines(file).FirstOrDefault(line => line.StartsWith(key, StringComparison.Ordinal))?[key.Length..]
            .Trim(' ', '\t', ':')
        : null;
}
