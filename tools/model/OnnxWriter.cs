using Google.Protobuf;
using Onnx;
using Tessarin.Results;
using static Onnx.AttributeProto.Types;
using static Onnx.TensorProto.Types;

namespace ModelTool;

internal static class OnnxWriter
{
    private const string MachineLearning = "ai.onnx.ml";

    public static byte[] Write(LogisticModel model, string provenance) => new ModelProto
    {
        IrVersion = 8,
        ProducerName = "Memoravia model tool",
        DocString = provenance,
        OpsetImport =
        {
            new OperatorSetIdProto { Version = 13 },
            new OperatorSetIdProto { Domain = MachineLearning, Version = 1 },
        },
        MetadataProps =
        {
            new StringStringEntryProto { Key = "features", Value = ResultDataFormatter.Header },
            new StringStringEntryProto { Key = "provenance", Value = provenance },
        },
        Graph = new GraphProto
        {
            Name = "te",
            Input = { Tensor("float_input", DataType.Float, 1, Feature.All.Length) },
            Output = { Tensor("label", DataType.Int64, 1), Tensor("probabilities", DataType.Float, 1, 2) },
            Initializer =
            {
                new TensorProto
                {
                    Name = "ceilings",
                    DataType = (int)DataType.Float,
                    Dims = { Feature.All.Length },
                    FloatData = { Feature.All.Select(feature => feature.Ceiling) },
                },
            },
            Node =
            {
                new NodeProto { OpType = "Min", Input = { "float_input", "ceilings" }, Output = { "capped" } },
                Classifier(model),
            },
        },
    }.ToByteArray();

    // One score for each class: the log odds against risk and for it.
    private static NodeProto Classifier(LogisticModel model) => new()
    {
        OpType = "LinearClassifier",
        Domain = MachineLearning,
        Input = { "capped" },
        Output = { "label", "probabilities" },
        Attribute =
        {
            Floats("coefficients", [.. model.Weights.Select(weight => -weight), .. model.Weights]),
            Floats("intercepts", [-model.Bias, model.Bias]),
            new AttributeProto { Name = "classlabels_ints", Type = AttributeType.Ints, Ints = { 0, 1 } },
            new AttributeProto { Name = "post_transform", Type = AttributeType.String, S = ByteString.CopyFromUtf8("LOGISTIC") },
        },
    };

    private static AttributeProto Floats(string name, float[] values) =>
        new() { Name = name, Type = AttributeType.Floats, Floats = { values } };

    private static ValueInfoProto Tensor(string name, DataType type, params int[] shape)
    {
        var dimensions = shape.Select(size => new TensorShapeProto.Types.Dimension { DimValue = size });
        var tensor = new TypeProto.Types.Tensor { ElemType = (int)type, Shape = new() { Dim = { dimensions } } };
        return new ValueInfoProto { Name = name, Type = new TypeProto { TensorType = tensor } };
    }
}
