namespace Vantro.Module.Api.Responses;

/// <summary>A reply that holds only a text; whether the call worked is told by its envelope.</summary>
public abstract class MessageResponse
{
    public string? message;
}
