namespace Vantro.Engine.Controls;

/// <summary>The keys and mouse buttons that the engine tells apart.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down,
    Space, Tab, Enter, KeypadEnter, Escape, Backspace, Delete, Home, End,
    MouseLeft, MouseRight,
}

/// <summary>Where a finger is in its stay on the screen.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen, in screen units.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
