/*
 * Answers match events with sound and colour: a whistle for OnGamePlay and OnGameEnd, and for
 * OnGoal one of two Reaction sets, picked by who scored. Both sets write to the same ribbon and
 * caption, so a later goal replaces what the earlier one left there, while confetti and crowd
 * sound belong to each set.
 */
using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Effects;

/// <summary>The referee's whistle, and how the ground takes a goal for either side.</summary>
public sealed class Atmosphere : Behaviour
{
    [Authored] internal AudioClip _kickOff = null!;
    [Authored] internal AudioClip _fullTime = null!;
    [Authored] internal Image _ribbon = null!;
    [Authored] internal RichText _caption = null!;
    [Authored] internal Reaction _scored = null!;
    [Authored] internal Reaction _conceded = null!;

    protected override void OnStart()
    {
        Listen(EventDispatcher.Instance.OnGamePlay, () => Audio.PlaySfx(_kickOff));
        Listen(EventDispatcher.Instance.OnGameEnd, () => Audio.PlaySfx(_fullTime));
        Listen(EventDispatcher.Instance.OnGoal, isLocal => React(isLocal ? _scored : _conceded));
    }

    /// <summary>
    /// Changes only the ribbon's colour and words; it neither shows nor hides them.
    /// </summary>
    private void React(Reaction reaction)
    {
        (_ribbon.Color, _caption.Text) = (reaction.Color, reaction.Caption);
        reaction.Confetti.Play();
        Audio.PlaySfx(reaction.Crowd);
    }

    /// <summary>What is seen and heard when one side scores.</summary>
    internal sealed class Reaction
    {
        [Authored] public string Caption = "";
        [Authored] public Color Color;
        [Authored] public AudioClip Crowd = null!;
        [Authored] public ParticleEmitter Confetti = null!;
    }
}
