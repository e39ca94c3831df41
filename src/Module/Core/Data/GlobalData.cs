namespace Vantro.Module.Core.Data;

/// <summary>Settings of the module as a whole.</summary>
public sealed class GlobalData : SingletonScriptable<GlobalData>
{
    /// <summary>The module runs without a host: an exit tells nobody and leads back to the games.</summary>
    public bool flutterSimulation = true;

    public required FloatingText floatingTextSample;
}

/// <summary>The sounds of the audio service.</summary>
public sealed class AudioData : SingletonScriptable<AudioData>
{
    public AudioClip[] buttons = [];
    public AudioClip? sceneTranslation;
}
