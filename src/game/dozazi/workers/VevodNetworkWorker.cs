namespace Nuva;

/// <summary>The requests about one Vevod. Each brings the shared records up to date before it calls back.</summary>
public static partial class VevodNetworkWorker
{
    public static IEnumerator<Wait> RenameVevod(
        Vevod vevod, string newName, Action? successCallback, Action<string>? errorCallback) =>
        Backend.Patch<BasicAPIResponse>($"api/dozazi/{vevod.Id}/", new EditVevodNameRequest(newName), _ =>
        {
            vevod.Name = newName;
            successCallback?.Invoke();
        }, errorCallback);

    /// <summary>A paid visit to the spa, which fills all three needs.</summary>
    public static IEnumerator<Wait> TakeFullCareOfVevod(
        Vevod vevod, string source, Action<VevodExperienceResponse>? callback, Action<string>? errorCallback)
    {
        var child = Authentication.PlayingChild;
        AnalyticStore.Track("send_to_spa", ("source", source));
        yield return Wait.For(Backend.Post<VevodFullCareResponse>($"api/dozazi/{vevod.Id}/full-care/", null, reply =>
        {
            if (reply is not { VevodExperience: { } experience, Coins: { } coins })
            {
                errorCallback?.Invoke(Backend.UnreadableText);
                return;
            }

            child.Coins = coins;
            vevod.Experience = experience.NewExperience;
            foreach (var need in new[] { vevod.Hunger, vevod.Dirtiness, vevod.Trust })
                need.IncreasePercentageBy(1);
            CountSpaAsCare(vevod);
            callback?.Invoke(experience);
        }, errorCallback));
    }

    /// <summary>
    /// The spa feeds, washes and cuddles, so the care that guided steps ask of the active Vevod is done there too. One that is
    /// sent before it is swapped in counts once it is the active one.
    /// </summary>
    public static void CountSpaAsCare(Vevod vevod)
    {
        if (vevod.Id == Authentication.PlayingChild.ActiveVevod?.Id)
            MissionsManager.TryCompleteGuidedSteps(
                MissionStep.GuidedTutorialKey.FeedVevod, MissionStep.GuidedTutorialKey.CleanVevod,
                MissionStep.GuidedTutorialKey.PetVevod);
    }

    public static IEnumerator<Wait> HatchVevod(
        Vevod vevod, bool makeActive, string name, Vevod.Specie.Case? specie,
        Action? successCallback, Action<string>? errorCallback)
    {
        var child = Authentication.PlayingChild;
        var body = new HatchVevodRequestParams(name, Vevod.Specie.ToString(specie), makeActive);
        yield return Wait.For(Backend.Post<HatchVevodResponse>($"api/dozazi/{vevod.Id}/hatch/", body, reply =>
        {
            if (reply.Vevod is not { } hatched)
            {
                errorCallback?.Invoke(Backend.UnreadableText);
                return;
            }

            (vevod.Name, vevod.DozazIpecie, vevod.VevodColor) = (hatched.Name, hatched.DozazIpecie, hatched.VevodColor);
            (vevod.Hunger, vevod.Dirtiness, vevod.Trust) = (hatched.Hunger, hatched.Dirtiness, hatched.Trust);
            vevod.DateHatched = Clock.UtcNow;
            if (vevod.Id == reply.ActiveVevodID)
            {
                child.ActiveVevod = vevod;
                RefreshHud();
            }

            child.AddItems(reply.NewItems.Where(item => item.ShopItem.IsValid), out _);
            successCallback?.Invoke();
        }, errorCallback));
    }

    /// <summary>Raises the trust at once, and lowers it again if the backend does not take the pet.</summary>
    public static IEnumerator<Wait> PetVevod(
        Vevod vevod, double percent, Action<VevodExperienceResponse>? successCallback, Action<string>? errorCallback) =>
        Care(vevod, vevod.Trust, $"api/dozazi/{vevod.Id}/pet/", percent, successCallback, errorCallback);

    /// <summary>Raises the cleanliness at once, and lowers it again if the backend does not take the wash.</summary>
    public static IEnumerator<Wait> CleanVevod(
        Vevod vevod, double percent, Action<VevodExperienceResponse>? successCallback, Action<string>? errorCallback) =>
        Care(vevod, vevod.Dirtiness, $"api/dozazi/{vevod.Id}/clean/", percent, successCallback, errorCallback);

    /// <summary>Asks what the active Vevod has to say. Talking makes it a little hungry.</summary>
    public static IEnumerator<Wait> VevodChat(
        Child child, Action<VevodChatModel>? completion, Action<string>? errorCallback,
        string? prompt = null, VevodDialogue.SpecialMessageType? specialMessageOverride = null) =>
        Backend.Get<VevodChatModel>("api/chat-sessions/vevod-chat/",
        [
            ("user_id", child.RemoteId),
            ("prompt", string.IsNullOrWhiteSpace(prompt) ? null : prompt),
            ("special_message_type", specialMessageOverride),
        ], chat =>
        {
            child.ActiveVevod?.Hunger.IncreasePercentageBy(-chat.HungerUsage);
            RefreshHud();
            completion?.Invoke(chat);
        }, errorCallback);

    static IEnumerator<Wait> Care(
        Vevod vevod, Stat need, string endpoint, double percent,
        Action<VevodExperienceResponse>? successCallback, Action<string>? errorCallback)
    {
        var added = need.Raise(percent);
        RefreshHud();
        yield return Wait.For(Backend.Post<VevodCareResponse>(endpoint, new VevodCareRequestParams(percent), reply =>
        {
            if (reply.VevodExperience is not { } experience)
            {
                Undo(Backend.UnreadableText);
                return;
            }

            vevod.Experience = experience.NewExperience;
            successCallback?.Invoke(experience);
        }, Undo));

        void Undo(string error)
        {
            need.IncreasePercentageBy(-added);
            RefreshHud();
            errorCallback?.Invoke(error);
        }
    }

    static void RefreshHud() => NavigationCanvas.Instance?.UpdateVevodUI();
}
