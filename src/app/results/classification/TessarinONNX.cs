using Microsoft.ML.OnnxRuntime;
using Microsoft.ML.OnnxRuntime.Tensors;

namespace ONNXModels;

/// <summary>
/// A binary classifier on ONNX Runtime. Its first output is the label. Its second holds the probabilities: a sequence of maps
/// when it is named "output_probability", or else a tensor of one row.
/// </summary>
public sealed class TessarinONNX : IDisposable
{
    private readonly InferenceSession _inferenceSession;

    public TessarinONNX(string onnxFilePath) : this(File.ReadAllBytes(onnxFilePath), onnxFilePath) { }

    public TessarinONNX(byte[] onnxFileBytes, string modelName)
    {
        RuntimeTelemetry.SwitchOff();
        using var options = new SessionOptions { IntraOpNumThreads = 1 };
        _inferenceSession = new InferenceSession(onnxFileBytes, options);
        onnxName = modelName;
        isProbability = _inferenceSession.OutputMetadata.ContainsKey("output_probability");
        featureList = _inferenceSession.ModelMetadata.CustomMetadataMap.GetValueOrDefault("features")
            ?.Split(',', StringSplitOptions.TrimEntries) ?? [];
    }

    public string onnxName { get; }

    public bool isProbability { get; }

    /// <summary>As the model declares them. The input is neither checked nor ordered by them.</summary>
    public IReadOnlyList<string> featureList { get; }

    public int featureCount => featureList.Count;

    public bool IsProbabilistic() => isProbability;

    public IReadOnlyList<string> GetFeatureList() => featureList;

    public int GetFeatureCount() => featureCount;

    public string GetFeatureListString() => string.Join(',', featureList);

    public (long Label, float Probability) ClassifySample(float[] sampleValues)
    {
        var (label, probabilities) = Run(sampleValues);
        return (label, probabilities[label]);
    }

    public (float P0, float P1) ClassificationProbabilities(float[] sampleValues)
    {
        float[] probabilities = Run(sampleValues).Probabilities;
        return (probabilities[0], probabilities[1]);
    }

    public void Dispose() => _inferenceSession.Dispose();

    private (long Label, float[] Probabilities) Run(float[] sampleValues)
    {
        var row = new DenseTensor<float>(sampleValues, [1, sampleValues.Length]);
        using var outputs = _inferenceSession.Run([NamedOnnxValue.CreateFromTensor("float_input", row)]);
        float[] probabilities = isProbability
            ? [.. outputs[1].AsEnumerable<NamedOnnxValue>().First().AsDictionary<long, float>().Values]
            : [.. outputs[1].AsTensor<float>()];

        // A model whose sums are not numbers still names a label, and it is the favourable one.
        if (!probabilities.All(float.IsFinite))
            throw new InvalidDataException($"The model {onnxName} gave a probability that is not a number.");
        return (outputs[0].AsTensor<long>().First(), probabilities);
    }
}
