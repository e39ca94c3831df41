/*
 * Checks PlainValues.Read against JsonSerializer with the options of Manifest.Json. Read either
 * returns the value that the serializer would give, or returns null to leave the node to it. One
 * test takes values through JSON text and back; the other feeds in single shapes and states for
 * each whether Read should handle it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantro.Engine.Tests;

public sealed class PlainValueTests
{
    /// <summary>
    /// The theory's rows name their type by these keys, so a type must be listed here before a row
    /// can use it.
    /// </summary>
    private static readonly Dictionary<string, Type> Types = new[] { typeof(Vector2), typeof(Color), typeof(Rect), typeof(Layers), typeof(StateColors) }
        .ToDictionary(type => type.Name);

    [Fact]
    public void A_value_written_whole_reads_back_as_itself()
    {
        // The values sit at the edges of float, such as MaxValue and Epsilon, or have no exact
        // binary form, such as 1/3.
        object[] written =
        [
            new Vector2(-0f, float.MaxValue), new Color(0.1f, 1f / 3f, float.Epsilon, 0.5f), new Rect(new(-1.5f, 2f), new(3f, 1e-7f)),
            Layers.All, new Layers(5), StateColors.Plain, StateColors.Plain with { Pressed = new(0.2f, 0.3f, 0.4f), FadeDuration = 0f },
        ];

        foreach (var value in written)
        {
            // The type is passed along because the array's elements are typed as object. The node
            // is turned into text and parsed again, so Read meets numbers as they come from a
            // file.
            var json = JsonSerializer.SerializeToNode(value, value.GetType(), Manifest.Json)!.ToJsonString();
            Assert.Equal(value, PlainValues.Read(JsonNode.Parse(json), value.GetType()));
        }
    }

    // Whatever is read here is what the serializer reads; a shape that it would refuse, or read otherwise, is left to it.
    [Theory]
    [InlineData("Color", """{"r":1e-50,"g":-0,"b":0.30000001192092896,"a":1.00000001}""", true)]
    [InlineData("Color", """{"r":1,"g":0.5,"b":0}""", false)]
    [InlineData("Color", """{"r":1,"g":0.5,"b":0,"a":1,"x":2}""", false)]
    [InlineData("Color", """{"R":1,"g":0.5,"b":0,"a":1}""", false)]
    [InlineData("Color", """{"r":"1","g":0.5,"b":0,"a":1}""", false)]
    [InlineData("Color", """{"r":null,"g":0.5,"b":0,"a":1}""", false)]
    [InlineData("Color", """{"r":1e39,"g":0.5,"b":0,"a":1}""", true)]
    [InlineData("Color", """[1,0.5,0,1]""", false)]
    [InlineData("Layers", """{"bits":-2147483648}""", true)]
    [InlineData("Layers", """{"bits":2147483648}""", false)]
    [InlineData("Layers", """{"bits":1.5}""", false)]
    [InlineData("Layers", """{"bits":1e2}""", false)]
    [InlineData("Rect", """{"max":{"y":3,"x":2},"min":{"x":1,"y":-1}}""", true)]
    [InlineData("Rect", """{"min":{"x":1},"max":{"x":2,"y":3}}""", false)]
    [InlineData("Rect", """{"min":null,"max":{"x":2,"y":3}}""", false)]
    [InlineData("Vector2", """{"x":1,"y":2,"z":3}""", false)]
    [InlineData("StateColors", """{"normal":{"r":1,"g":1,"b":1,"a":1},"hovered":{"r":1,"g":1,"b":1,"a":1},"pressed":{"r":1,"g":1,"b":1,"a":1},"selected":{"r":1,"g":1,"b":1,"a":1},"disabled":{"r":1,"g":1,"b":1,"a":1},"multiplier":2}""", false)]
    public void A_value_is_read_as_the_serializer_reads_it_or_left_to_the_serializer(string type, string json, bool readHere)
    {
        var node = JsonNode.Parse(json);
        var plain = PlainValues.Read(node, Types[type]);

        // Among the rows read here, 1e39 is above the largest float, about 3.4e38, and 1e-50 is
        // below the smallest, yet both must match the serializer. For Layers, -2147483648 is the
        // least int and is read, while 2147483648 is one past the greatest and is left. Rect may
        // list its members in another order, but a missing one, like FadeDuration in the
        // StateColors row, gives null.
        Assert.Equal(readHere, plain is not null);
        // Compared only when Read gave a value, since the serializer may throw on shapes left to
        // it.
        if (plain is not null) Assert.Equal(node.Deserialize(Types[type], Manifest.Json), plain);
    }
}
