/*
 * Checks how line-up rows become numbered markers on the soccer board and a text list beside it.
 * One test fills a hand-built controller with good and broken rows, using Marker as the template,
 * and the other reads the board that a stadium visit downloads.
 */
using ARStadium.Bundle.ArenaSoccers;

namespace Vantro.Games.Tests.Stadium;

public sealed class StadiumLineUpTests
{
    [Fact]
    public void Players_stand_and_are_listed_in_formation_order_and_bad_rows_are_left_out()
    {
        using var run = new TestRun();
        var root = new SceneObject("Board");
        var board = root.Add(new ArenaSoccerController
        {
            Enabled = false,
            _root = root.Child("Players").Transform,
            _arenaSoccerItemTemplate = Template.Build(Marker),
            _soccersPanel = root.WorldText("", 1f, Color.White),
            _texture = SharedArt.Disc.Texture,
            _goalKeeperTexture = SharedArt.Ring.Texture,
        });
        // Only the first three places are usable. The others are empty, not numeric, lack a part,
        // are zero or negative, or are too large, the last one even for an int. A null row is put
        // in front of them all.
        string?[] places = ["4:2", "4:1", "1:1", "", null, "x:1", "3", "0:1", "2:-1", "2000000000:1", "99999999999:1"];

        board.Show([null, .. places.Select((place, i) => new GetLineUpsResponse { formation = place, number = i, name = $"P{i}" })]);

        var markers = root.GetAllInChildren<ArenaSoccerItem>();
        Assert.Equal("2 - P2\n1 - P1\n0 - P0\n", board._soccersPanel.Text);
        Assert.Equal([new(-22.5f, 0f, 0f), new(24.5f, 0f, -5f), new Vector3(24.5f, 0f, 5f)], markers.Select(marker => marker.Transform.LocalPosition));
        Assert.Equal([board._goalKeeperTexture, board._texture, board._texture], markers.Select(marker => marker._meshRenderers[0].Material.Texture));
    }

    [Fact]
    public void The_downloaded_board_numbers_the_backends_eleven()
    {
        using var session = new Session();
        StadiumTour.Enter(session);

        // Markers come in formation order, so the shirt numbers are not ascending.
        Assert.Equal("1 2 4 5 3 8 6 10 7 9 11", string.Join(' ', Scenes.FindAll<ArenaSoccerItem>().Select(marker => marker._number.Text)));
        Assert.StartsWith("1 - Aras Poyraz\n", Sight.Text("Line-up"));
    }

    private static ArenaSoccerItem Marker()
    {
        var marker = new SceneObject("Player");
        return marker.Add(new ArenaSoccerItem { _meshRenderers = [marker.Add<MeshView>()], _number = marker.WorldText("", 1f, Color.White) });
    }
}
