namespace ONNXModels;

/// <param name="Prediction">0 is a favourable result and 1 a risk. Any other label means nothing.</param>
/// <param name="Probability">That of the predicted label.</param>
public record struct SampleClassificationDataModel(long Prediction, float Probability, float P0, float P1);

public static class Test
{
    /// <summary>Loads the model for this one row. Throws when it cannot be loaded or run.</summary>
    public static SampleClassificationDataModel GetSampleClassification(byte[] modelFile, float[] sampleValues, string modelName)
    {
        using var model = new TessarinONNX(modelFile, modelName);
        var (label, probability) = model.ClassifySample(sampleValues);
        var (p0, p1) = model.ClassificationProbabilities(sampleValues);
        Log($"Prediction: {Logger.Personal(label)}, Probability: {Logger.Personal(probability):F6} "
            + $"({Logger.Personal(p0):F6}, {Logger.Personal(p1):F6})");
        return new SampleClassificationDataModel(label, probability, p0, p1);
    }

    public static void Log(string message) => Journal.Info("[ONNX Test]: " + message);
}
