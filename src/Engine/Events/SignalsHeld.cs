using System.Reflection;

namespace Vantro.Engine.Events;

/// <summary>Finds the signals that an object holds, so that whoever clears them all lists none of them by hand.</summary>
public static class SignalsHeld
{
    /// <summary>The signals in the fields of an object's class and of every class that it derives from, properties' fields too.</summary>
    public static List<SignalBase> By(object owner)
    {
        var found = new List<SignalBase>();
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (typeof(SignalBase).IsAssignableFrom(field.FieldType) && field.GetValue(owner) is SignalBase signal) found.Add(signal);
            }
        }

        return found;
    }
}
