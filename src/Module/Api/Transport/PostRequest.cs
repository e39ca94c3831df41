namespace Vantro.Module.Api.Transport;

/// <summary>A POST record that writes its own body.</summary>
public abstract class PostRequestBase : IPostRequest
{
    public abstract string Url { get; }

    public abstract string ToJson();
}

/// <summary>A POST record whose body is its fields marked with <see cref="FormFieldAttribute"/>.</summary>
public class PostRequest : PostRequestBase
{
    public override string Url => throw new NotImplementedException($"{GetType().Name} names no endpoint.");

    public override string ToJson() => FormSerializer.Serialize(this);
}

/// <summary>Puts a public field of a POST record into the body, under the field's own name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormFieldAttribute : Attribute;
