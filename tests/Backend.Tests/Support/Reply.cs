using System.Net;
using System.Text.Json.Nodes;

namespace Vantro.Backend.Tests.Support;

/// <summary>An API reply, as raw JSON.</summary>
public sealed record Reply(HttpStatusCode Status, JsonNode Envelope)
{
    /// <summary>The payload of a reply that has to be a success.</summary>
    public JsonNode Data => AssertAccepted().Envelope["data"]!;

    public Reply AssertAccepted()
    {
        Assert.Equal((HttpStatusCode.OK, false, null), (Status, (bool)Envelope["error"]!, (string?)Envelope["errorMsg"]));
        return this;
    }

    public void AssertRefused(HttpStatusCode status)
    {
        Assert.Equal((status, true), (Status, (bool)Envelope["error"]!));
        Assert.NotEmpty((string)Envelope["errorMsg"]!);
    }

    public void AssertData(string json) => Assert.Equal(JsonNode.Parse(json)!.ToJsonString(), Data.ToJsonString());
}
