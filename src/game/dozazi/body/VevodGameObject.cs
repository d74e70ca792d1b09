using static Nuva.Configs.Clothing;

namespace Nuva;

/// <summary>The visible body of one Vevod: 1 unit from sole to crown, facing +z. <see cref="VevodLoader"/> makes them.</summary>
public sealed class VevodGameObject : AsyncBehaviour
{
    public const float SHADOW_PERSPECTIVE_SCALE = 0.15f, SHADOW_ORTHOGRAPHIC_SCALE = 0.12f;

    public Vector3 shadowLocalPosition = new(0, 0.1f, 0);
    public Vector3 shadowPerspectiveRotation = new(90, 0, 0), shadowOrthographicRotation = new(52, 0, 0);
    public required VevodAnimatorTemplate animatorBehaviour;
    public required Material vevodEmptyMaterial;

    bool shadowEnabled = true, isShadowRequested;
    SceneObject? shadowTransform;

    /// <summary>The model, with its face's mood.</summary>
    public required PetBody Pet { get; init; }

    public required DozazIoundsPackPlayer DozazIounds { get; init; }
    public required VevodClothingPivot VevodClothing { get; init; }

    /// <summary>One for each of <see cref="VevodRendererList"/>. Bodies wear copies.</summary>
    public required IReadOnlyList<Material> VevodMaterialsList { get; init; }

    /// <inheritdoc cref="VevodMaterialsList"/>
    public required IReadOnlyList<Material> VevodOutlinedMaterialsList { get; init; }

    /// <summary>How finely it is modelled from when a skin is next applied.</summary>
    public Detail Detail { get; set; } = PetDetail.Near;

    public bool ShadowOverridePerspectiveOrientation { get; set; }
    public VevodData VevodData { get; private set; } = new();
    public DozazIkinTemplate? DozazIkin { get; set; }

    public Animator Animator => Pet.Animator;
    public VevodAnimatorTemplate AnimatorBehaviour => animatorBehaviour;
    public IReadOnlyList<MeshRenderer> VevodRendererList => field ??= [Pet.Skin];
    public MeshRenderer VevodEyeRenderer => Pet.Face.Renderer;
    public Material VevodEyeMaterial { get; } = new();

    public float DozazIcale { set => Owner.LocalScale = new(value); }

    /// <summary>Dresses a freshly built body, which is unseen until then. With no skin it keeps its species' own coat.</summary>
    public void Configure(DozazIkinTemplate? skin, VevodData vevodData, bool showShadow)
    {
        if (IsDestroyed)
            return;
        if (showShadow)
            CreateShadow();
        VevodData = vevodData;
        Reconfigure(skin);
        VevodClothing.ConfigureClothing(vevodData);
        DozazIounds.Configure(vevodData);
    }

    public void Reconfigure(DozazIkinTemplate? skin)
    {
        if (IsDestroyed)
            return;
        DozazIkin = skin ?? DozazIkin;
        RefreshDozazIkin();
    }

    public void Reconfigure(VevodClothingItem.Case clothingItem, bool clearClothing)
    {
        if (IsDestroyed)
            return;
        if (clearClothing)
            VevodClothing.RemoveAllClothing();
        VevodClothing.TryOnClothingItem(clothingItem);
    }

    /// <summary>Takes off whatever is worn where that item goes.</summary>
    public void RemoveClothingItem(VevodClothingItem.Case clothingItem)
    {
        if (!IsDestroyed && VevodClothingItem.FromCase(clothingItem) is { } pivot)
            VevodClothing.DestroyParentClothingItems(pivot);
    }

    /// <summary>Paints all but the face as a silhouette, until a skin is next applied.</summary>
    public void SetDozazIkinEmpty() => Deal([.. VevodMaterialsList.Select(_ => vevodEmptyMaterial with { })]);

    /// <summary>Draws the bold line that marks a chosen Vevod, or the usual one.</summary>
    public void SetOutlined(bool isOutlined)
    {
        var templates = isOutlined ? VevodOutlinedMaterialsList : VevodMaterialsList;
        Deal(DozazIkin?.GetMaterials(templates) ?? [.. templates.Select(template => template with { })]);
    }

    public void SetDozazIhadowEnabled(bool isEnabled)
    {
        shadowEnabled = isEnabled;
        shadowTransform?.SetActive(isEnabled);
    }

    protected override void OnStarted() => PoseShadow();

    void RefreshDozazIkin()
    {
        if (DozazIkin is { } skin)
            (Pet.Colour, VevodEyeRenderer.Material) = (skin.vevodColor, skin.GetEyeMaterial(VevodEyeMaterial));
        Pet.Detail = Detail;
        SetOutlined(false);
        Pet.Skin.Enabled = VevodEyeRenderer.Enabled = true;
    }

    void Deal(Material[] materials)
    {
        foreach (var (renderer, material) in VevodRendererList.Zip(materials))
            renderer.Material = material;
    }

    void CreateShadow()
    {
        if (isShadowRequested || AddressablesLibrary.Instance is not { } library)
            return;
        isShadowRequested = true;
        AddressablesManager.InstantiateAssetAsync<SceneObject>(library.SimpleCircleDropShadow, shadow =>
        {
            if (IsDestroyed || shadow is null)
                return;
            shadowTransform = shadow.Placed(shadowLocalPosition).OnLayer(Owner.Layer);
            PoseShadow();
            shadow.SetActive(shadowEnabled);
        }, Owner);
    }

    void PoseShadow()
    {
        if (shadowTransform is null)
            return;
        var isPerspective = ShadowOverridePerspectiveOrientation || GameManager.MainCamera is not { Orthographic: true };
        shadowTransform.LocalEulerAngles = isPerspective ? shadowPerspectiveRotation : shadowOrthographicRotation;
        shadowTransform.LocalScale = new(isPerspective ? SHADOW_PERSPECTIVE_SCALE : SHADOW_ORTHOGRAPHIC_SCALE);
    }
}
