using static Nuva.Configs.Clothing;

namespace Nuva;

/// <summary>The visible body of one Vevod: 1 unit from sole to crown, facing +z. <see cref="VevodLoader"/> makes them.</summary>
public sealed class VevodGameObject : AsyncBehaviour
{
    public const float SHADOW_PERSPECTIVE_SCALE = 0.15f, SHADOW_ORTHOGRAPHIC_SCALE = 0.12f;

    public Vector3 shadowLocalPosition = new(0, 0.1f, 0);
    public Vector3 shadowPerspectiveRotation = new(90, 0, 0), shadowOrthographicRotation = new(52, 0, 0);
    public required Animator animator;
    public required VevodAnimatorTemplate animatorBehaviour;
    public required DozazIoundsPackPlayer dozazIounds;
    public VevodClothingPivot? vevodClothing;
    DozazIkinTemplate? dozazIkin;

    /// <summary>Dealt their materials in this order, as many as each has slots.</summary>
    public required IReadOnlyList<MeshRenderer> vevodRendererList;

    /// <summary>One a slot of <see cref="vevodRendererList"/>, never worn themselves: bodies wear copies.</summary>
    public required IReadOnlyList<Material?> vevodMaterialsList, vevodOutlinedMaterialsList;

    public required Material vevodEmptyMaterial;
    public required MeshRenderer vevodEyeRenderer;

    /// <summary>With none, the eyes keep the material they have.</summary>
    public Material? vevodEyeMaterial;

    bool shadowEnabled = true, isShadowRequested;
    SceneObject? shadowTransform;

    // The wait that the loader took for this body, until the dressing takes it over.
    internal IDisposable? loading;

    /// <summary>The model, with its face's mood.</summary>
    public required PetBody Pet { get; init; }

    /// <summary>How finely it is modelled from when a skin is next applied.</summary>
    public Detail Detail { get; set; } = PetDetail.Near;

    public bool ShadowOverridePerspectiveOrientation { get; set; }
    public VevodData VevodData { get; private set; } = new();

    public DozazIkinTemplate? DozazIkin { get => dozazIkin; set => dozazIkin = value; }
    public Animator Animator => animator;
    public VevodAnimatorTemplate AnimatorBehaviour => animatorBehaviour;
    public DozazIoundsPackPlayer DozazIounds => dozazIounds;
    public VevodClothingPivot? VevodClothing => vevodClothing;
    public IReadOnlyList<MeshRenderer> VevodRendererList => vevodRendererList;
    public IReadOnlyList<Material?> VevodMaterialsList => vevodMaterialsList;
    public IReadOnlyList<Material?> VevodOutlinedMaterialsList => vevodOutlinedMaterialsList;
    public MeshRenderer VevodEyeRenderer => vevodEyeRenderer;
    public Material? VevodEyeMaterial => vevodEyeMaterial;

    public float DozazIcale { set => Owner.LocalScale = new(value); }

    /// <summary>
    /// Dresses a freshly built body, which is unseen until then. With no skin it keeps its species' own coat. The loading
    /// display waits until its clothes are on.
    /// </summary>
    public void Configure(DozazIkinTemplate? skin, VevodData vevodData, bool showShadow)
    {
        var taken = loading;
        loading = null;
        if (IsDestroyed)
        {
            taken?.Dispose();
            return;
        }
        if (showShadow)
            CreateShadow();
        VevodData = vevodData;
        dozazIkin = skin ?? dozazIkin;
        RefreshDozazIkin();
        if (vevodClothing is not null)
            vevodClothing.ConfigureClothing(vevodData, taken);
        else
            taken?.Dispose();
        dozazIounds.Configure(vevodData);
    }

    public void Reconfigure(DozazIkinTemplate? skin)
    {
        if (IsDestroyed)
            return;
        dozazIkin = skin ?? dozazIkin;
        RefreshDozazIkin();
    }

    public void Reconfigure(VevodClothingItem.Case clothingItem, bool clearClothing)
    {
        if (IsDestroyed || vevodClothing is null)
            return;
        if (clearClothing)
            vevodClothing.RemoveAllClothing();
        vevodClothing.TryOnClothingItem(clothingItem);
    }

    /// <summary>Takes off whatever is worn where that item goes.</summary>
    public void RemoveClothingItem(VevodClothingItem.Case clothingItem)
    {
        if (!IsDestroyed && vevodClothing is not null && VevodClothingItem.FromCase(clothingItem) is { } pivot)
            vevodClothing.DestroyParentClothingItems(pivot);
    }

    /// <summary>Paints all but the eyes as a silhouette of the skin's own texture, until a skin is next applied.</summary>
    public void SetDozazIkinEmpty()
    {
        var materials = dozazIkin?.GetMaterials(vevodMaterialsList) ?? [.. vevodMaterialsList];
        for (var i = materials.Length - 1; i >= 0; i--)
            materials[i] = vevodEmptyMaterial with { Texture = materials[i]?.Texture };
        Deal(materials);
    }

    /// <summary>Draws the bold line that marks a chosen Vevod, or the usual one.</summary>
    public void SetOutlined(bool isOutlined)
    {
        var templates = isOutlined ? vevodOutlinedMaterialsList : vevodMaterialsList;
        Deal(dozazIkin?.GetMaterials(templates) ?? [.. templates.Select(template => template is null ? null : template with { })]);
    }

    public void SetDozazIhadowEnabled(bool isEnabled)
    {
        shadowEnabled = isEnabled;
        shadowTransform?.SetActive(isEnabled);
    }

    protected override void OnStarted() => PoseShadow();

    protected override void OnDestroyed()
    {
        loading?.Dispose();
        if (shadowTransform is { IsAlive: true })
            shadowTransform.Destroy();
    }

    void RefreshDozazIkin()
    {
        if (dozazIkin is { } skin)
        {
            Pet.Colour = skin.vevodColor;
            if (skin.GetEyeMaterial(vevodEyeMaterial) is { } eyes)
                vevodEyeRenderer.Material = eyes;
        }
        Pet.Detail = Detail;
        SetOutlined(false);
        Pet.Skin.Enabled = vevodEyeRenderer.Enabled = true;
    }

    /// <summary>
    /// Hands out the materials in order, as many to each renderer as it has slots: one, in this engine. An empty entry leaves
    /// its slot as it is.
    /// </summary>
    void Deal(Material?[] materials)
    {
        const int SlotsPerRenderer = 1;
        var index = 0;
        foreach (var renderer in vevodRendererList)
        {
            if (index < materials.Length && materials[index] is { } material)
                renderer.Material = material;
            index += SlotsPerRenderer;
        }
    }

    void CreateShadow()
    {
        if (isShadowRequested || AddressablesLibrary.Instance is not { } library)
            return;
        isShadowRequested = true;
        AddressablesManager.InstantiateAssetAsync<SceneObject>(library.SimpleCircleDropShadow, shadow =>
        {
            if (shadow is null)
                return;
            if (IsDestroyed)
            {
                shadow.DestroyNow();
                return;
            }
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
