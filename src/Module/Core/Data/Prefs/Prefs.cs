namespace Vantro.Module.Core.Data.Prefs;

/// <summary>A stored setting: a key with a default. Nothing is cached, and reading stores nothing.</summary>
public abstract class Pref<T>(T defaultValue, string key)
{
    protected readonly string _key = key;
    protected readonly T _defaultValue = defaultValue;

    public abstract T Value { get; set; }

    public virtual bool HasValue => StoredSettings.Has(_key);
}

/// <summary>A stored text.</summary>
public class StringPref(string defaultValue, string key) : Pref<string>(defaultValue, key)
{
    public override string Value { get => StoredSettings.GetString(_key, _defaultValue); set => StoredSettings.Set(_key, value); }
}

/// <summary>A stored secret.</summary>
public sealed class ProtectedStringPref(string defaultValue, string key) : StringPref(defaultValue, key)
{
    public override string Value { get => ProtectedStore.Get(_key) ?? _defaultValue; set => ProtectedStore.Set(_key, value); }

    public override bool HasValue => ProtectedStore.Has(_key);
}

/// <summary>A stored whole number.</summary>
public sealed class IntPref(int defaultValue, string key) : Pref<int>(defaultValue, key)
{
    public override int Value { get => StoredSettings.GetInt(_key, _defaultValue); set => StoredSettings.Set(_key, value); }
}

/// <summary>A stored number.</summary>
public sealed class FloatPref(float defaultValue, string key) : Pref<float>(defaultValue, key)
{
    public override float Value { get => StoredSettings.GetFloat(_key, _defaultValue); set => StoredSettings.Set(_key, value); }
}

/// <summary>A stored switch, kept as 1 or 0.</summary>
public class BoolPref(bool defaultValue, string key) : Pref<bool>(defaultValue, key)
{
    public override bool Value { get => StoredSettings.GetInt(_key, _defaultValue ? 1 : 0) == 1; set => StoredSettings.Set(_key, value ? 1 : 0); }
}

/// <summary>A switch for authoring tools: it is stored, but the running module always reads its default.</summary>
public sealed class EditorBoolPref(bool defaultValue, string key) : BoolPref(defaultValue, key)
{
    public override bool Value => _defaultValue;
}
