using System.Reflection;
using System.Text.Json;

namespace Vantro.Module.Api.Transport;

/// <summary>Writes the JSON bodies of POST records.</summary>
public static class FormSerializer
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, NewLine = "\n" };

    public static string Serialize(object obj)
    {
        var members = new OrderedDictionary<string, object?>();
        foreach (var field in SerializeAppliedPropertyAttributes<FormFieldAttribute>(obj.GetType()))
            members[field.Name] = field.GetValue(obj);

        return JsonSerializer.Serialize(members, Indented);
    }

    /// <summary>The public fields that carry an attribute, in the order of their declaration.</summary>
    public static List<FieldInfo> SerializeAppliedPropertyAttributes<TAttribute>(Type targetClass) where TAttribute : Attribute =>
        [.. targetClass.GetFields().Where(field => field.IsDefined(typeof(TAttribute))).OrderBy(field => field.MetadataToken)];
}
