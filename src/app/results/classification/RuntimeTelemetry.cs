using System.Runtime.InteropServices;
using Microsoft.ML.OnnxRuntime;

namespace ONNXModels;

/// <summary>Left alone, ONNX Runtime stores a device identifier and reports to its maker as soon as it starts.</summary>
internal static class RuntimeTelemetry
{
    private const string Switch = "ORT_DISABLE_TELEMETRY";

    private static readonly Lazy<OrtEnv> s_quietRuntime = new(() =>
    {
        // Only the variable acts early enough, and outside Windows native code does not see .NET's copy of the environment.
        Environment.SetEnvironmentVariable(Switch, "1");
        if (!OperatingSystem.IsWindows())
            _ = setenv(Switch, "1", overwrite: 1);

        OrtEnv.Instance().DisableTelemetryEvents();
        return OrtEnv.Instance();
    });

    /// <summary>Must come before any other use of the runtime.</summary>
    public static void SwitchOff() => _ = s_quietRuntime.Value;

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
