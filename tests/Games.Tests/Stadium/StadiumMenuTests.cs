/*
 * Drives the stadium scene's model menu from the downloaded lists to the buttons, and checks what
 * is left when lists or bundles fail. Each test enters the scene in a Session, and Buttons reads
 * the menu of the scene that is loaded at that moment. Failures are made by Meddler, a transport
 * that passes requests to the real backend and alters the replies whose address contains a given
 * text. It can be switched off in mid-test, so that a later visit gets sound replies.
 */
using System.Text;
using System.Text.Json.Nodes;
using AR_Resources.UI;

namespace Vantro.Games.Tests.Stadium;

public sealed class StadiumMenuTests
{
    private const string ListPath = "get-ar-stadium-model";

    private static List<SceneObjectButton> Buttons => Scenes.Find<PlaneButtonController>()!.sceneObjectButtons;

    [Fact]
    public void A_chosen_model_shows_alone_with_its_views_and_is_scaled_only_once()
    {
        using var session = new Session();
        StadiumTour.Enter(session);
        Assert.Equal(["İlk 11", "Kulüp Arması", "Yıldız Forvet", "Şampiyonluk Kupası", "Gol Şöleni", "VelmoraPlane"], Buttons.Select(button => button.Name));

        // Both models of one bundle count the visit once.
        foreach (var index in (int[])[2, 1, 2])
        {
            session.Click(Buttons[index].Name);
            session.Pass(0.6f);
            Assert.Equal("Görüntülenme: 9.317", Sight.Text("Views"));
        }

        Assert.Equal([false, false, true, false, false, false], Buttons.Select(button => button.target!.IsOn));
        Assert.Equal([1f, 1f, 1.25f, 1f, 1f, 1f], Buttons.Select(button => button.Transform.LocalScale.X));
        // The size follows the camera's distance, divided by ten. Model 2 is chosen twice in the
        // loop, so a scale applied on top of the previous one would miss this value.
        Assert.Equal(Camera.Main!.Transform.Position.Length() / 10f, Buttons[2].target!.Transform.LocalScale.X, 0.001f);
        Assert.Equal("Sen: 4", Sight.Text("Own Views"));
    }

    [Theory]
    [InlineData(404)]
    [InlineData(200)]
    public void A_bundle_that_fails_is_left_out_and_is_the_only_one_fetched_on_the_next_visit(int status)
    {
        // The 200 case is a success whose three bytes are no bundle, so the status alone does not
        // tell that the load failed.
        var network = new Meddler("stadium_club", reply => status == 200 ? reply with { Body = [1, 2, 3] } : new(reply.Url, status, [], "Not Found"));
        using var session = new Session(transport: network);
        StadiumTour.Enter(session);
        // The failing bundle takes two of the six buttons with it.
        Assert.Equal(4, Buttons.Count);
        session.Leave();

        network.IsOn = false;
        // Requests after this count belong to the second visit. Just one of them may ask for a
        // bundle, since those that loaded the first time are not fetched again.
        var known = session.Backend.Requests.Count;
        StadiumTour.Enter(session);

        Assert.Equal(6, Buttons.Count);
        Assert.Contains("stadium_club", Assert.Single(session.Backend.Requests.Skip(known), request => request.PathAndQuery.EndsWith(".bundle")).PathAndQuery);
    }

    [Fact]
    public void Two_rows_of_one_bundle_give_its_one_model_once_and_without_a_button()
    {
        using var session = new Session(transport: new Meddler("get-ar-", reply =>
        {
            // The path matches the games list too. It is emptied here so that the VelmoraPlane
            // button does not appear and the menu can be empty.
            if (!reply.Url.Contains(ListPath)) return reply with { Body = Encoding.UTF8.GetBytes("""{"data":{"ar_games":[]}}""") };
            var body = JsonNode.Parse(reply.Text)!;
            var trophy = body["data"]!["for_everyone"]![0]!;
            // The same row goes into both lists. It is cloned because a JsonNode can have only one
            // parent, and adding the attached node itself would throw.
            body["data"] = new JsonObject { ["for_team"] = new JsonArray(trophy.DeepClone()), ["for_everyone"] = new JsonArray(trophy.DeepClone()) };
            return reply with { Body = Encoding.UTF8.GetBytes(body.ToJsonString()) };
        }));
        StadiumTour.Enter(session);

        Assert.Empty(Buttons);
        Assert.Single(Scenes.FindAll<Transform>(), part => part.Name == "Şampiyonluk Kupası");
    }

    /// <summary>
    /// Without the model list there are no buttons and nothing to place. Without the games list the
    /// five models remain, and placing them is still offered.
    /// </summary>
    [Theory]
    [InlineData(ListPath, 0)]
    [InlineData("get-ar-games", 5)]
    public void A_failed_list_shows_the_pop_up_whose_button_leads_home(string path, int buttons)
    {
        using var session = new Session(transport: new Meddler(path, reply => new(reply.Url, 500, [], "Server Error")));
        session.Click("ARScene");
        session.Pass(4f);

        Assert.Equal((buttons, buttons > 0), (Buttons.Count, Sight.Reads("YERLEŞTİR")));
        Assert.False(Sight.Reads("yükleniyor"));
        // Leaving by the pop-up's own button proves that it leads home.
        session.Leave(Sight.Shown<GeneralErrorPopUp>()!.GetInChildren<Button>()!.Name);
    }

    [Fact]
    public void Leaving_while_the_bundles_load_harms_nothing()
    {
        using var session = new Session();
        // The visit returns while the menu is still empty, so the exit event falls into the
        // loading. The two seconds after it give late replies time to arrive in a scene that is
        // gone.
        session.Visit("ARScene");
        Assert.Empty(Buttons);
        GlobalEventDispatcher.ExitEvent();
        session.Pass(2f);
        StadiumTour.Enter(session);

        Assert.Equal(6, Buttons.Count);
        Assert.Empty(session.Errors);
    }

    /// <summary>The real backend, whose replies from one address are changed while it is on.</summary>
    private sealed class Meddler(string path, Func<WebResponse, WebResponse> change) : IWebTransport
    {
        private readonly LockstepTransport _network = new();

        public bool IsOn { get; set; } = true;

        public async Task<WebResponse> Send(WebRequest request)
        {
            // The request is sent on before anything is changed, so the backend sees it even when
            // the caller gets a failure. IsOn is read only after the reply has come.
            var reply = await _network.Send(request);
            return IsOn && request.Url.Contains(path) ? change(reply) : reply;
        }
    }
}
