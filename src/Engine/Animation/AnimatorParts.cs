namespace Vantro.Engine.Animation;

/// <summary>A named state of an animator and the clip that it plays.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip = null)
{
    private AnimatorState() : this("") { }

    [Authored] public string Name { get; private init; } = name;
    [Authored] public AnimationClip? Clip { get; private init; } = clip;

    /// <summary>A parameter that multiplies the clip's speed.</summary>
    [Authored] public string? SpeedParameter { get; init; }
}

/// <summary>What kind of value a parameter holds.</summary>
public enum ParameterKind { Float, Int, Bool, Trigger }

/// <summary>A parameter by name and kind.</summary>
public sealed record AnimatorParameter([property: Authored] string Name, [property: Authored] ParameterKind Kind);

/// <summary>What lets a transition happen.</summary>
public enum TransitionOn { ClipEnd, Trigger, Value }

/// <summary>A way from one state, or from any when <see cref="From"/> is null, to another.</summary>
public sealed class AnimatorTransition
{
    [Authored] public string? From { get; init; }
    [Authored] public string To { get; init; } = "";
    [Authored] public TransitionOn On { get; init; }
    [Authored] public string Parameter { get; init; } = "";
    [Authored] public float Value { get; init; }

    public static AnimatorTransition AtEnd(string from, string to) => new() { From = from, To = to };

    public static AnimatorTransition OnTrigger(string? from, string to, string trigger) =>
        new() { From = from, To = to, On = TransitionOn.Trigger, Parameter = trigger };

    public static AnimatorTransition When(string? from, string to, string parameter, bool value) => When(from, to, parameter, value ? 1 : 0);

    public static AnimatorTransition When(string? from, string to, string parameter, int value) =>
        new() { From = from, To = to, On = TransitionOn.Value, Parameter = parameter, Value = value };
}

/// <summary>A pose added on top of every state: the parameter's value is the time at which the clip is read, such as -1 to 1 for a lean.</summary>
public sealed class AnimatorOverlay
{
    [Authored] public string Parameter { get; init; } = "";
    [Authored] public AnimationClip Clip { get; init; } = new();
}

/// <summary>The bones of a humanoid that have a name here; every number below <see cref="End"/> is a bone.</summary>
public enum HumanoidBone { Hips = 0, Spine = 7, Chest = 8, Neck = 9, Head = 10, UpperChest = 54, End = 55 }
