/*
 * Turns the backend's offers into menu buttons, or into one model that needs no button.
 * SetupApiButtons downloads the bundles one by one into an ordered map from bundle to view record,
 * adds those of GetGameBundles, and hands the map to SetupBundle. That gives away a lone model
 * directly, or starts SetupButtons for each bundle, which makes a hidden copy and a button for
 * each usable model. The buttons end up in sceneObjectButtons, in the order by which OnClickButton
 * finds them.
 */
using AR_Home.Scripts;
using BundleMap = System.Collections.Generic.OrderedDictionary<Vantro.Engine.Bundles.Bundle, Vantro.Module.Api.Responses.ArModelViewed?>;
using ModelBundle = Vantro.Engine.Bundles.Bundle;

namespace AR_Resources.UI;

// From the backend's lists to buttons. Every wait ends quietly when the scene is left.
public sealed partial class PlaneButtonController
{
    private const float BoardPollSeconds = 0.5f;

    public async Task SetupApiButtons()
    {
        Note("SetupApiButtons Function.");
        foreach (var child in _buttonParent.Children) child.Object.Destroy();
        _loading.SetActive(true);

        var reply = await (_isStadium ? ARStadiumAPI.GetARStadiumBundleUrl() : ARHomeAPI.GetARHomeBundleUrl()).For(this);
        if (reply is not { error: false, data: { } lists })
        {
            ShowFailure();
            return;
        }

        var map = new BundleMap();
        // A list that is null counts as empty, and null rows drop out in the loop below. The
        // team's rows come first, so their buttons lead the strip, and a bundle that turns up in
        // both lists keeps the team's record, since TryAdd ignores a key it already holds.
        OfferedModel?[] rows = [.. lists.for_team ?? [], .. lists.for_everyone ?? []];
        foreach (var row in rows.OfType<OfferedModel>()) await Fetch(map, row.model, CountingThisVisit(row));
        // Games come last and carry no view record. When their list fails, the error is shown but
        // the models fetched so far still get their buttons.
        foreach (var (bundle, viewed) in await GetGameBundles() ?? []) map.TryAdd(bundle, viewed);

        // The buttons are not awaited: at home they may still be waiting for the board when the
        // indicator goes and _onCompleteAPI is raised.
        SetupBundle(map);
        _loading.SetActive(false);
        _onCompleteAPI.Raise();
    }

    /// <summary>The bundles of the games offered in this kind of scene; null when their list did not come.</summary>
    public async Task<BundleMap?> GetGameBundles()
    {
        if (await InteractableArGameAPI.GetArGames().For(this) is not { error: false, data: { } list })
        {
            ShowFailure();
            return null;
        }

        var map = new BundleMap();
        foreach (var game in list.ar_games ?? [])
        {
            // A game is taken only if it is offered for this kind of scene, and by the address for
            // the device's platform.
            if (game is not null && (_isStadium ? game.for_stadium : game.for_home))
                await Fetch(map, Device.Platform == DevicePlatform.IPhone ? game.bundle_model_ios : game.bundle_model_android, null);
        }

        return map;
    }

    public static async Task<ModelBundle?> GetBundle(string? url)
    {
        Note($"GetBundle Function. url: {url}");
        try
        {
            // A null or empty address ends like a caught failure, with a note and null, so one bad
            // row does not stop the rest. Exceptions of other kinds go on to the caller.
            if (!string.IsNullOrEmpty(url)) return await AssetAPI.GetBundle(url);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning(failure.Message);
        }

        Note("GetBundle Function. Bundle could not be loaded!");
        return null;
    }

    public void SetupBundle(BundleMap map)
    {
        // Holds only for one bundle with exactly one entry whose model is not null. One bundle
        // with two models, or two bundles with one each, goes on to the buttons.
        if (map.Count == 1 && AssetAPI.GetBundleData(map.GetAt(0).Key) is { arModelDatas: [{ model: { } only }] })
        {
            // With a board to place, the model goes to the board; otherwise it is kept hidden
            // until OnClickButton shows it.
            if (Placement is { } placement) GiveToBoard(placement, only);
            else _singleModel = HiddenCopy(only);
            return;
        }

        foreach (var (bundle, viewed) in map) SetupButtons(AssetAPI.GetBundleData(bundle), viewed).Forget();
    }

    public async Task SetupButtons(AssetBundleData? data, ArModelViewed? modelViewedData)
    {
        Note($"SetupButtons Function. AssetBundleData is {(data is null ? "null" : "not null")}!");
        foreach (var entry in data?.arModelDatas ?? [])
        {
            // At home the copies belong under the placed board, so each entry waits until there is
            // one, looking every half second. The parent is read again for each entry, so a board
            // that has been replaced meanwhile gets the later models. In the stadium the parent
            // given at building stays.
            if (Placement is { } placement)
            {
                while (!placement.objectToPlaceParent.IsLive()) await Delay.Seconds(BoardPollSeconds, Lifetime);
                _modelParent = placement.objectToPlaceParent.Transform;
            }

            // A skipped entry takes no index, so the buttons stay numbered without gaps.
            if (entry is not null && entry.model.IsLive()) AddButton(entry, modelViewedData);
        }
    }

    // The visit under way is one more view of the bundle, however many models it holds.
    private static ArModelViewed CountingThisVisit(OfferedModel row) => new(row) { count_viewed = row.count_viewed + 1 };

    private async Task Fetch(BundleMap map, string? url, ArModelViewed? viewed)
    {
        if (await GetBundle(url).For(this) is { } bundle) map.TryAdd(bundle, viewed);
        else Note("SetupApiButtons Function. Bundle could not be loaded!");
    }

    private void GiveToBoard(PlaceOnPlane placement, SceneObject model)
    {
        placement.insObjectToPlace = model;

        // A board that was placed during the download has missed its model.
        if (placement.objectToPlaceParent.OrNull() is not { } board) return;

        // Must be set before the copy is made, because HiddenCopy puts the copy under
        // _modelParent.
        _modelParent = board.Transform;
        placement.placedObject = HiddenCopy(model);
    }

    private void AddButton(BundleModelData entry, ArModelViewed? viewed)
    {
        var (model, button) = (HiddenCopy(entry.model), Template.Copy(_sampleButton, _buttonParent).Named(entry.modelName));
        if (viewed is null) button.Setup(DeactivateAllTemplates, entry.modelName, entry.modelSprite, model);
        else button.Setup(DeactivateAllTemplates, entry.modelName, entry.modelSprite, model, viewed);
        // The count is read before the button is added, so the first gets 0 and the second 1. The
        // strip reports this index to OnClickButton, which looks it up in sceneObjectButtons;
        // adding first would shift every choice by one.
        button.BottomSliderButton.Join(_bottomMenu, sceneObjectButtons.Count);
        sceneObjectButtons.Add(button);
    }

    // Never on, not even for a moment: a model may hide the screen or switch the light when it is enabled.
    private SceneObject HiddenCopy(SceneObject model) => Template.CopyInactive(model.Transform, _modelParent).Object;

    private void ShowFailure()
    {
        _loading.SetActive(false);
        GeneralErrorPopUp.ShowIfPresent();
    }
}
