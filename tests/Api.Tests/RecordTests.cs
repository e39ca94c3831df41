/*
 * Checks the logic inside request and response records directly, with no run and no server. It
 * covers how a request builds its path and body, how a line-up row parses its formation, and how a
 * game picks the bundle of the current platform.
 */
namespace Vantro.Api.Tests;

/// <summary>The little logic that the records hold.</summary>
public sealed class RecordTests
{
    [Fact]
    public void A_text_in_a_path_is_escaped()
    {
        // Unescaped, the slash would add a path segment, the question mark start a query and the
        // hash cut off the rest. The dots stay, and ç becomes its two UTF-8 bytes, C3 A7.
        const string Text = "../ç ?a#";
        const string Escaped = "..%2F%C3%A7%20%3Fa%23";

        Assert.Equal("users/" + Escaped, new GetUserByPrimaryIdRequest(Text).Url);
        Assert.Equal("users/by-oculusId/" + Escaped, new GetUserByOculusIdRequest(Text).Url);
        Assert.Equal("users/by-userName/" + Escaped, new GetUserByUsernameRequest(Text).Url);
        Assert.Equal("gameMatch/" + Escaped, new GetMatchByIdRequest(Text).Url);
        Assert.Equal("game-match/by-playerId/" + Escaped, new ListMatchesByUserIdRequest(Text).Url);
    }

    [Fact]
    public void A_body_holds_the_marked_fields_alone_in_their_order()
    {
        Assert.Equal("{\n  \"zebra\": null,\n  \"Apple\": true\n}", new PartlyMarked().ToJson());
        Assert.Equal("{}", new PostRequest().ToJson());
    }

    /// <summary>
    /// Spaces and signs are accepted and a third part is ignored. With a null formation the row
    /// keeps its team but loses its name.
    /// </summary>
    [Theory]
    [InlineData("4:2", 4, 2, "Bora")]
    [InlineData(" +4 : -2 :x", 4, -2, "Bora")]
    [InlineData("", 0, 0, null)]
    [InlineData(null, 0, 0, null)]
    public void A_line_up_row_takes_its_place_from_the_formation(string? formation, int row, int column, string? name)
    {
        var player = new LineUp(new GetLineUpsResponse { team = "Reds", formation = formation, name = "Bora" });

        Assert.Equal(("Reds", row, column, name), (player.team, player.row, player.column, player.name));
    }

    /// <summary>
    /// The last number is too large for an int. Throws wants the exact type, so an
    /// OverflowException would not pass.
    /// </summary>
    [Theory]
    [InlineData("4")]
    [InlineData("a:2")]
    [InlineData("4:99999999999")]
    public void A_formation_without_two_numbers_is_refused(string formation) =>
        Assert.Throws<FormatException>(() => new LineUp(new GetLineUpsResponse { formation = formation }));

    [Fact]
    public void A_game_s_bundle_never_falls_back_to_the_other_platform_s()
    {
        // Set before the platform changes, the value lands in the Android field; read as an
        // iPhone, Bundle must give null.
        var game = new GetAllGamesSubResponse { Bundle = "/files/a" };
        Device.Platform = DevicePlatform.IPhone;

        Assert.Equal(("/files/a", null), (game.bundle_for_android, game.Bundle));
    }

    /// <summary>A request with marked and unmarked fields, out of alphabetical order.</summary>
    private sealed class PartlyMarked : PostRequest
    {
        [FormField] public string? zebra = null;
        public int secret = 1;
        [FormField] public bool Apple = true;
    }
}
