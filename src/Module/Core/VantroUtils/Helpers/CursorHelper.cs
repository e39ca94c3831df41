namespace Vantro.Module.Core.VantroUtils.Helpers;

/// <summary>Hides the system cursor, and off a phone also locks it.</summary>
public static class CursorHelper
{
    public static bool IsUIState => true;

    public static void LockCursor(bool @lock) => (Cursor.IsVisible, Cursor.IsLocked) = (!@lock, @lock && !Platform.IsMobile);

    public static void ChangeCursor() => LockCursor(true);
}
