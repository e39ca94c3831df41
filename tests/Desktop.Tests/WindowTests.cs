using System.Text.RegularExpressions;

namespace Vantro.Desktop.Tests;

[Collection(RunningProgram.OneWindowAtATime)]
public sealed class WindowTests
{
    [WindowFact]
    public void The_window_draws_mesh_sprite_panel_and_letters_in_order_and_loses_no_click()
    {
        using var display = new Display();
        using var fixture = new RunningProgram("Vantro.WindowFixture", display, "$DATA");
        fixture.WaitForOutput("drawn");
        var pixels = File.ReadAllBytes(Path.Combine(fixture.DataFolder, "picture.rgba"));

        // A red cube, turned so that two faces show, lies behind a green sprite, which lies behind a blue panel.
        var (litFace, shadedFace) = (At(400, 640), At(680, 640));
        Assert.True(litFace is { R: > 200, G: 0, B: 0 } && shadedFace is { R: > 60 and < 170, G: 0, B: 0 }, $"{litFace} {shadedFace}");
        Assert.Equal((0, 255, 0), At(540, 860));
        Assert.Equal((0, 0, 255), At(540, 975));
        Assert.Equal((255, 0, 255), At(48, 48));

        // A camera kept below a line draws nothing above it, and takes nothing away from the picture of the camera before it.
        Assert.True(At(500, 580) is { R: > 60, G: 0, B: 0 }, $"{At(500, 580)}");
        Assert.Equal((0, 0, 0), At(110, 580));
        Assert.True(At(110, 700) is { R: > 60, G: > 60, B: 0 }, $"{At(110, 700)}");

        // Each letter has ink in its own cell, and none looks like another, as the box for a missing letter would.
        var letters = Enumerable.Range(0, 7).Select(cell => InkIn(190 + 100 * cell)).ToList();
        Assert.All(letters, ink => Assert.InRange(ink, 40, 1200));
        Assert.Equal(7, letters.Distinct().Count());

        // The window keeps the picture of a view that draws as it did, so changes in place must still be seen.
        pixels = File.ReadAllBytes(Path.Combine(fixture.DataFolder, "recoloured.rgba"));
        Assert.True(At(400, 640) is { R: > 40 and < 130, G: 0, B: 0 }, $"{At(400, 640)}");
        Assert.Equal((0, 255, 0), At(540, 860));
        pixels = File.ReadAllBytes(Path.Combine(fixture.DataFolder, "tinted.rgba"));
        Assert.True(At(540, 860) is { R: 0, G: > 120 and < 136, B: 0 }, $"{At(540, 860)}");
        Assert.True(At(400, 640) is { R: > 40 and < 130, G: 0, B: 0 }, $"{At(400, 640)}");

        // What an opaque UI hid is drawn again in the first picture without it.
        pixels = File.ReadAllBytes(Path.Combine(fixture.DataFolder, "curtained.rgba"));
        Assert.Equal((255, 0, 255), At(400, 640));
        pixels = File.ReadAllBytes(Path.Combine(fixture.DataFolder, "uncurtained.rgba"));
        Assert.True(At(400, 640) is { R: > 40 and < 130, G: 0, B: 0 }, $"{At(400, 640)}");
        Assert.Equal((0, 0, 255), At(540, 975));

        display.Click(540, 1060, times: 20);
        fixture.WaitForOutput("click 20");
        Assert.Equal(0, fixture.Finish());
        Assert.Equal("click 20", fixture.Output.Last());

        (int R, int G, int B) At(int x, int yFromTop) => (yFromTop / 2 * 540 + x / 2) * 4 is var i ? (pixels[i], pixels[i + 1], pixels[i + 2]) : default;

        int InkIn(int left) => Enumerable.Range(0, 50 * 80).Count(n => At(left + n % 50 * 2, 980 + n / 50 * 2).R > 128);
    }

    [WindowFact]
    public void A_game_is_played_with_the_mouse_from_the_home_screen_to_its_uploaded_score()
    {
        using var display = new Display();
        using var game = new RunningProgram("vantro", display, "--size", "540x960", "--data-dir", "$DATA", "--verbose");

        game.Repeat(() => display.Click(540, 820), untilLogged: "Received message from Flutter: MiniGames");
        game.Repeat(() => display.Click(790, 780), untilLogged: "Game is clicked: ZarOvo");
        game.Repeat(() => display.Click(540, 1584), untilLogged: "On Game Play. : ZarOvo");

        // This line comes only after the backend has accepted the score.
        game.WaitForLog("event name: ZarOvo_Game_Ended");
        Assert.DoesNotContain(game.Log, line => line.StartsWith("error", StringComparison.Ordinal));
    }

    [WindowFact]
    public void A_host_on_standard_input_gets_only_its_texts_and_the_token_is_nowhere_in_the_clear()
    {
        using var display = new Display();
        using var game = new RunningProgram("vantro", display, "--host", "stdio", "--size", "270x480", "--data-dir", "$DATA", "--verbose");
        game.WaitForOutput("Vantro_Ready");

        game.Send("MiniGames");
        game.Send("UUID:" + RunningProgram.Token);
        game.Send("@OnMessageReceived UUID:" + RunningProgram.Token);
        game.WaitForOutput("Vantro_Scene_Ready");

        Assert.Equal(0, game.Finish());
        Assert.Equal(["Vantro_Ready", "Vantro_Ready", "Vantro_Scene_Ready"], game.Output);
        var files = Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.DoesNotContain(game.Log.Concat(files), text => text.Contains(RunningProgram.Token, StringComparison.Ordinal));
    }

    [WindowFact]
    public void The_host_exchange_in_the_readme_goes_as_it_is_written()
    {
        var (command, hostLines, printed) = Readme.HostExchange();
        var token = Regex.Match(command, @"VANTRO_TOKEN=(\S+)").Groups[1].Value;
        string[] options = [.. command[(command.IndexOf(" -- ", StringComparison.Ordinal) + 4)..].Split(' '), "--size", "540x960", "--data-dir"];
        using var display = new Display();
        var folder = Directory.CreateTempSubdirectory("vantro").FullName;
        try
        {
            using var game = new RunningProgram("vantro", display, folder, [.. options, folder], token);
            game.WaitForOutput(printed[0]);
            foreach (var line in hostLines) game.Send(line);
            game.WaitForOutput("Vantro_Scene_Ready");

            display.Click(104, 112);
            game.WaitForOutput("VantroExit");
            Assert.Equal(0, game.Finish());
            Assert.Equal(printed, game.Output);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
