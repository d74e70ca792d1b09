namespace Nuva;

/// <summary>Shows what a <see cref="DisplayCamera"/> sees, and frees that camera when it goes.</summary>
public class DisplayUI : AsyncBehaviour
{
    const int TEXTURE_SIZE = 512;
    const float SMALL_SHARE_OF_SCREEN = 0.42f;

    public required UiTexture rawImage;

    DisplayCamera? displayCamera;

    /// <summary>The camera configured last, while it lives.</summary>
    protected DisplayCamera? Camera => displayCamera.IfExists();

    public UiTexture RawImage => rawImage;

    /// <summary>One of many in a list: its subject is modelled more coarsely, and redrawn less often.</summary>
    public bool IsSmall { get; init; }

    public int TextureSize { get; init; } = TEXTURE_SIZE;

    internal Detail Detail => IsSmall ? PetDetail.Middle : PetDetail.Near;

    /// <summary>A camera draws into the display configured last; an earlier one keeps its last picture.</summary>
    public virtual void Configure(DisplayCamera? camera)
    {
        if (IsDestroyed || !camera.Exists())
            return;
        displayCamera = camera;
        // Shown at under half its size a picture sparkles, and mipmaps cost more than all the drawing.
        var side = IsSmall ? Math.Clamp((int)(Screen.Height * SMALL_SHARE_OF_SCREEN), TextureSize / 2, TextureSize) : TextureSize;
        var picture = new RenderTarget(side, side);
        camera.DrawInto(picture, IsSmall);
        (rawImage.Texture, rawImage.Color, rawImage.Enabled) = (picture, Color.White, true);
    }

    public void ClearCamera() => displayCamera.IfExists()?.CloseCamera();

    protected override void OnDestroyed() => ClearCamera();
}

/// <summary>A portrait that moves along an adventure's progress bar.</summary>
public sealed class AdventureProgressVevodDisplayUI : DisplayUI
{
    public required UiRect referenceTransform;

    public UiRect RectTransform => referenceTransform;
}

/// <summary>A portrait with the name of whoever is in it.</summary>
public sealed class CameraNameTagDisplay : DisplayUI
{
    public required UiLabel nameTag;

    public override void Configure(DisplayCamera? camera)
    {
        nameTag.Text = camera?.DisplayName ?? "";
        base.Configure(camera);
    }

    protected override void OnEnabled() => Authentication.NamesChangedAction += ShowParentsName;

    protected override void OnDisabled() => Authentication.NamesChangedAction -= ShowParentsName;

    // A parent's nickname may change while the portrait is up; a Vevod's name is the child's to change, and on screen.
    void ShowParentsName()
    {
        if (Camera is { DisplayParent: { } parent })
            nameTag.Text = parent.NicknameInGroup(Authentication.Family) ?? "";
    }
}

public sealed class AssetReferenceDisplayUI<T>(string name, Func<SceneObject> build) : ComponentReference<T>(name, build) where T : DisplayUI;
