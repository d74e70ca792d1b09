namespace Nuva;

/// <summary>Builds bodies from records.</summary>
public static partial class VevodLoader
{
    /// <summary>
    /// Calls back on a later frame with the body, for the caller to <see cref="VevodGameObject.Configure"/>; if its parent has
    /// gone meanwhile, so has the body. The loading display waits until it is dressed, or else until the callback has returned
    /// without dressing it, and the caller has nothing to give back.
    /// </summary>
    /// <param name="isParent">Whether the body goes under <paramref name="refTransform"/>, or only where it stands.</param>
    public static void GetVevod(
        VevodData vevodData, SceneObject refTransform, bool isParent, Action<VevodGameObject, DozazIkinTemplate?> vevodAction)
    {
        if (GameManager.Instance is not { Library: var library } game)
            return;
        if (game.debugModeActive)
            (vevodData.species, vevodData.color) = (game.defaultDozazIpecie, game.defaultVevodColor);

        // A species newer than this build appears as the stand-in of the empty record.
        if ((library.GetVevodReference(vevodData) ?? library.GetVevodReference(new())) is not { } bodyRef)
            return;
        var skinRef = library.DozazIkinContainer.GetDozazIkinTemplate(vevodData.species, vevodData.color, vevodData.IsBaby);
        var loading = RoutineConductor.HoldLoading();
        if (isParent)
            bodyRef.InstantiateAsync(refTransform, LoadSkin);
        else
            AddressablesManager.InstantiateAssetAsync<VevodGameObject>(
                bodyRef, LoadSkin, refTransform.Position, refTransform.LocalRotation);

        void LoadSkin(VevodGameObject? body) => AddressablesManager.GetOrLoadAssetAsync<DozazIkinTemplate>(skinRef, skin =>
        {
            if (body is null)
            {
                loading.Dispose();
                return;
            }
            // Dressing the body takes the wait over; a body left undressed gives it back here.
            body.loading = loading;
            try
            {
                vevodAction(body, skin);
            }
            finally
            {
                body.loading?.Dispose();
                body.loading = null;
            }
        });
    }

    public static void GetDozazIkinTemplate(VevodData vevodData, Action<DozazIkinTemplate?> skinAction) =>
        GetDozazIkinTemplate(vevodData, vevodData.color, skinAction, null);

    /// <summary>The skin that the Vevod would have in another colour.</summary>
    public static void GetDozazIkinTemplate(
        VevodData vevodData, Vevod.Color.Case? vevodColor, Action<DozazIkinTemplate?> skinAction, Action? failAction)
    {
        if (vevodColor is not { } color)
        {
            failAction?.Invoke();
            return;
        }
        var skins = GameManager.Instance?.Library.DozazIkinContainer;
        AddressablesManager.GetOrLoadAssetAsync(
            skins?.GetDozazIkinTemplate(vevodData.species, color, vevodData.IsBaby), skinAction);
    }
}
