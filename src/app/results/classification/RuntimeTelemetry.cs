using Microsoft.ML.OnnxRuntime;

namespace ONNXModels;

/// <summary>Left alone, ONNX Runtime stores a device identifier and reports to its maker as soon as it starts.</summary>
public static class RuntimeTelemetry
{
    /// <summary>
    /// Only this variable acts early enough. Outside Windows native code reads the C library's environment, which a program
    /// must set itself before its first thread, since changing it while others run is unsafe.
    /// </summary>
    public const string Switch = "ORT_DISABLE_TELEMETRY";

    private static readonly Lazy<OrtEnv> s_quietRuntime = new(() =>
    {
        Environment.SetEnvironmentVariable(Switch, "1");
        OrtEnv.Instance().DisableTelemetryEvents();
        return OrtEnv.Instance();
    });

    /// <summary>Must come before any other use of the runtime.</summary>
    public static void SwitchOff() => _ = s_quietRuntime.Value;
}
