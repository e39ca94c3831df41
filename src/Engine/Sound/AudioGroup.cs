namespace Vantro.Engine.Sound;

/// <summary>What a source's sound counts as. Each group has one volume, over the levels of its sources.</summary>
public enum AudioGroup
{
    Effects,
    Music,
}
