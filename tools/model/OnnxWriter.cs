/*
 * Turns a trained model into the bytes of an ONNX graph that takes one row of column values and
 * gives a label and a pair of probabilities. Write builds the whole message in one expression, and
 * the helpers below it make its nodes, constants and tensor descriptions. Nodes are joined only by
 * the names of their inputs and outputs, so a renamed string must change wherever it is used, and
 * a node must stand after those whose outputs it reads. The ceilings are applied inside the graph,
 * so a caller passes uncapped values.
 */
using Google.Protobuf;
using Onnx;
using Tessarin.Results;
using static Onnx.TensorProto.Types;

namespace ModelTool;

internal static class OnnxWriter
{
    /// <summary>
    /// The model holds its weights game by game, but they are written column by column, so that a
    /// row of 1 x columns times columns x games gives one score per game. With three scores of 0,
    /// each doubt is ln 2 = 0.693, their sum 2.079, favourable exp(-2.079) = 0.125 and risk 0.875,
    /// so the label is 1.
    /// </summary>
    public static byte[] Write(NoisyOrModel model, string provenance) => new ModelProto
    {
        IrVersion = 8,
        ProducerName = "Memoravia model tool",
        DocString = provenance,
        OpsetImport = { new OperatorSetIdProto { Version = 13 } },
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
                Floats("ceilings", [.. Feature.All.Select(feature => feature.Ceiling)], Feature.All.Length),
                Floats("weights", [.. Feature.All.Index().SelectMany(column => model.Weights.Select(game => game[column.Index]))],
                    Feature.All.Length, model.Weights.Length),
                Floats("biases", model.Biases, model.Biases.Length),
                Floats("one", [1], 1),
                new TensorProto { Name = "games", DataType = (int)DataType.Int64, Dims = { 1 }, Int64Data = { 1 } },
            },
            Node =
            {
                Node("Min", ["float_input", "ceilings"], "capped"),

                // Each game's log odds of risk, and minus the log of its chance of no risk.
                Node("MatMul", ["capped", "weights"], "weighted"),
                Node("Add", ["weighted", "biases"], "scores"),
                Node("Softplus", ["scores"], "doubts"),

                // The chance that no game shows a risk.
                Node("ReduceSum", ["doubts", "games"], "doubt"),
                Node("Neg", ["doubt"], "trust"),
                Node("Exp", ["trust"], "favourable"),
                Node("Sub", ["one", "favourable"], "risk"),
                Node("Concat", ["favourable", "risk"], "probabilities", Axis(1)),

                // Risk only when it is more likely than not: a tie is the first, favourable, label.
                Node("ArgMax", ["probabilities"], "label", Axis(1), new AttributeProto
                {
                    Name = "keepdims",
                    Type = AttributeProto.Types.AttributeType.Int,
                    I = 0,
                }),
            },
        },
    }.ToByteArray();

    /// <summary>
    /// An attribute that is not passed takes the operator's default: ReduceSum thus keeps the
    /// summed axis at length 1, which Concat needs to join two 1 x 1 tensors along axis 1.
    /// </summary>
    private static NodeProto Node(string operation, string[] inputs, string output, params AttributeProto[] attributes) =>
        new() { OpType = operation, Input = { inputs }, Output = { output }, Attribute = { attributes } };

    private static AttributeProto Axis(int axis) =>
        new() { Name = "axis", Type = AttributeProto.Types.AttributeType.Int, I = axis };

    /// <summary>
    /// The values lie flat with the last dimension running fastest, and their number must equal the
    /// product of the shape; nothing here checks that.
    /// </summary>
    private static TensorProto Floats(string name, float[] values, params int[] shape) =>
        new() { Name = name, DataType = (int)DataType.Float, Dims = { shape.Select(size => (long)size) }, FloatData = { values } };

    /// <summary>
    /// The sizes are fixed numbers, so the graph is declared for a single row per run.
    /// </summary>
    private static ValueInfoProto Tensor(string name, DataType type, params int[] shape)
    {
        var dimensions = shape.Select(size => new TensorShapeProto.Types.Dimension { DimValue = size });
        var tensor = new TypeProto.Types.Tensor { ElemType = (int)type, Shape = new() { Dim = { dimensions } } };
        return new ValueInfoProto { Name = name, Type = new TypeProto { TensorType = tensor } };
    }
}
