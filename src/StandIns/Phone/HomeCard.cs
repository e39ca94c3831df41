/*
 * Lists the module scenes that the home screen offers; HomeScreen draws one button per entry and
 * HostApp sends the chosen entry's Command.
 */
namespace Vantro.StandIns.Phone;

/// <summary>A way into the module from the home screen.</summary>
public sealed record HomeCard(string Command, string Title, string Subtitle, string Art, Color Top, Color Bottom)
{
    /// <summary>
    /// The order here is the order down the screen, and HostApp also searches this array for a
    /// first scene whose name matches a Command.
    /// </summary>
    public static readonly HomeCard[] All =
    [
        new("MiniGames", "Mini Oyunlar", "Dokuz oyun, günlük sıralama", "card_games", Color.Hex(0x7C5CFF), Color.Hex(0x4A35CC)),
        new("ARScene", "AR Stadyum", "Tribünden sahaya bak", "card_stadium", Color.Hex(0x1DB978), Color.Hex(0x0C7D56)),
        new("ARTessar", "AR Ev", "Panoyu odana yerleştir", "card_home", Color.Hex(0xFF8F4D), Color.Hex(0xDB4F30)),
        new("ARTessarLidar", "AR Ev · Derinlik", "Duvarı ve masayı tanır", "card_depth", Color.Hex(0x35A9F7), Color.Hex(0x1966CF)),
    ];
}
