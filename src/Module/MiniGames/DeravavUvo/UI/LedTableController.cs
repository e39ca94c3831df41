/*
 * Runs the local player's two-dice throw. Each button click ends in Stop, which draws a number,
 * freezes that digit through FlowAnimation and locks the button. The second click scores the pair,
 * raises the dice event and clears both numbers for another throw. UNDEFINED_ID marks a die that
 * is still running, and both the click guard and the choice of draw depend on it.
 */
namespace Game.MiniGames.DeravavUvo.UI;

/// <summary>The two dice that the local player stops one after the other: the first falls fairly, the second by the weighted table.</summary>
public sealed class LedTableController : SingletonBehavior<LedTableController>
{
    private const int UNDEFINED_ID = -99;

    [Authored] internal Button _leftButton = null!;
    [Authored] internal Button _rightButton = null!;

    private int _leftNumber = UNDEFINED_ID;
    private int _rightNumber = UNDEFINED_ID;
    private LedTableNumberFlowAnimation? _ledTableNumberFlowAnimation;

    public LedTableNumberFlowAnimation FlowAnimation => _ledTableNumberFlowAnimation ??= Require<LedTableNumberFlowAnimation>();
    public bool AnyDiceIsDetermined => _leftNumber != UNDEFINED_ID || _rightNumber != UNDEFINED_ID;
    /// <summary>
    /// Holds UNDEFINED_ID for a die that is still running, so read it only once both are stopped,
    /// as Stop does.
    /// </summary>
    public DoubleDiceData Dice => new(_leftNumber, _rightNumber, DoubleDiceData.RolledFrequency);
    public Player LocalPlayer => PlayerItemManager.Instance.localPlayerItem.player;

    [Bindable]
    public void OnClickLeftDice() => Stop(isLeft: true, _leftButton, ref _leftNumber);

    [Bindable]
    public void OnClickRightDice() => Stop(isLeft: false, _rightButton, ref _rightNumber);

    public void UpdatePlayerTurnScore(Player player, DoubleDiceData doubleDice) => PlayerItemManager.Instance.GetPlayerItem(player)!.AddTurnScore(doubleDice);

    public void SetButtonsInteractable(bool interactable) => _leftButton.IsInteractable = _rightButton.IsInteractable = interactable;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Waits out the table's pulse before unlocking the buttons. Turn and dice are checked when
        // the delay ends, so a turn that passed meanwhile keeps them locked.
        Listen(OneHundredEventDispatcher.OnClickDice, () => CallAfter(FlowAnimation.scaleAnimationTime, RefreshButtonsInteractions));
        Listen(OneHundredEventDispatcher.OnGameStart, () => BeginTurn(isLocal: false));
        Listen(OneHundredEventDispatcher.OnTurnChange, (_, isLocal) => BeginTurn(isLocal));
        Listen(OneHundredEventDispatcher.OnTurnChangeWithActorNumber, (_, isLocal) => SetButtonsInteractable(isLocal));
    }

    private void BeginTurn(bool isLocal)
    {
        SetButtonsInteractable(isLocal);
        _leftNumber = _rightNumber = UNDEFINED_ID;
    }

    private void Stop(bool isLeft, Button button, ref int number)
    {
        // Rejects a second click on a stopped die, which would otherwise redraw its number.
        if (!GameManager.Instance.IsMyTurn || number != UNDEFINED_ID) return;

        (number, button.IsInteractable) = (GetRandomDiceNumber(), false);
        FlowAnimation.Hold(isLeft, number);
        if (_leftNumber == UNDEFINED_ID || _rightNumber == UNDEFINED_ID) return;

        // Scoring reads both numbers through Dice, so it has to come before they are cleared.
        UpdatePlayerTurnScore(LocalPlayer, Dice);
        OneHundredEventDispatcher.OnClickDiceEvent();
        _leftNumber = _rightNumber = UNDEFINED_ID;
    }

    private int GetRandomDiceNumber()
    {
        // Called before the clicked die has its number, so a determined die can only be the other
        // one. With left stopped on 3, a click on the right passes 3 as primary and takes
        // secondaryDice.
        if (!AnyDiceIsDetermined) return Rng.Below(1, 7);

        return _leftNumber != UNDEFINED_ID
            ? RandomDiceGenerator.RollSingleDice(_leftNumber, determinedIsPrimary: true).secondaryDice
            : RandomDiceGenerator.RollSingleDice(_rightNumber, determinedIsPrimary: false).primaryDice;
    }

    private void RefreshButtonsInteractions()
    {
        if (GameManager.Instance.IsMyTurn && !AnyDiceIsDetermined) SetButtonsInteractable(true);
    }
}
