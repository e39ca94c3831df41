namespace Vantro.Engine.Ui;

/// <summary>Hears the primary button go down on it and come up again, wherever the pointer is by then.</summary>
public interface IPressHandler
{
    void OnPointerDown(Vector2 position);

    void OnPointerUp(Vector2 position);
}

/// <summary>Hears a press that is dragged, which then is no click.</summary>
public interface IDragHandler
{
    void OnDragBegan(Vector2 position);

    void OnDragged(Vector2 position);

    void OnDragEnded();
}

/// <summary>Hears the wheel while the pointer is over it.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
