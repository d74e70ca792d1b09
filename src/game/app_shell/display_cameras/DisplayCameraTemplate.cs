using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

public sealed class AssetReferenceDisplayCamera(string name, Func<SceneObject> build)
    : ComponentReference<DisplayCamera>(name, build);

public static class DisplayCameraTemplate
{
    /// <summary>Above and behind every scene, beyond the far plane of its camera.</summary>
    internal static readonly Vector3 Offstage = new(0, 700, -900);

    /// <summary>A square portrait that fills its parent, and is clear until a camera feeds it.</summary>
    /// <param name="small">For one of many in a list: modelled more coarsely, and redrawn less often.</param>
    public static SceneObject Portrait(bool small = false) =>
        Picture(out var image).Add(new DisplayUI { rawImage = image, IsSmall = small });

    /// <summary>The same without its <see cref="DisplayUI"/>, for a subclass to be added.</summary>
    public static SceneObject Picture(out UiTexture image) =>
        Ui.Box("Portrait").Stretch().Add(new UiTexture { Fit = PictureFit.Inside, Hittable = false }, out image);

    /// <summary>A portrait on a medallion, with its subject's name on a tag below.</summary>
    public static SceneObject WithNameTag(float size, Color color) =>
        Ui.Box("Named Portrait").Size(size).With(
                Ui.Medallion(color, size * 0.86f).At(Anchor.Centre),
                Picture(out var image).Stretch(left: 0, top: -size * 0.06f, right: 0, bottom: size * 0.06f),
                Ui.Chip("", out var name, Theme.Purple).CentredOn(Anchor.Bottom, y: 14))
            .Add(new CameraNameTagDisplay { rawImage = image, nameTag = name });

    internal static SceneObject Pool()
    {
        var pool = new SceneObject("Display Cameras").Placed(Offstage);
        return pool.Add(new DisplayCameraSettings
        {
            displayCameraRef = new("Display Camera", Build),
            displayCameraParent = pool,
            ahootCameraSettings = VevodCameraSettingsPack.Of(Specie.Ahoot),
            ambornCameraSettings = VevodCameraSettingsPack.Of(Specie.Dragon),
            bunyunCameraSettings = VevodCameraSettingsPack.Of(Specie.Bunyun),
            crocasaurCameraSettings = VevodCameraSettingsPack.Of(Specie.Crocosaur),
            feroxCameraSettings = VevodCameraSettingsPack.Of(Specie.Fox),
            nuvaicornCameraSettings = VevodCameraSettingsPack.Of(Specie.Nuvaicorn),
            polairCameraSettings = VevodCameraSettingsPack.Of(Specie.Bear),
            purrklesCameraSettings = VevodCameraSettingsPack.Of(Specie.Purrkles),
            maleScorplioCameraSettings = VevodCameraSettingsPack.Of(Specie.ScorplioM),
            femaleScorplioCameraSettings = VevodCameraSettingsPack.Of(Specie.ScorplioF),
            whoofeeCameraSettings = VevodCameraSettingsPack.Of(Specie.Whoofee),
            // The three avatars are of a size, and share one pose.
            dozededoreCameraSettings = VevodCameraSettingsPack.Of(ParentFigure.Portrait),
            veziRovuCameraSettings = VevodCameraSettingsPack.Of(ParentFigure.Portrait),
            zodovovuCameraSettings = VevodCameraSettingsPack.Of(ParentFigure.Portrait),
        });
    }

    static SceneObject Build()
    {
        // With no target yet it would draw on the screen.
        var camera = new Camera { Orthographic = true, OrthographicSize = 1.15f, Near = 0.1f, Far = 12, Enabled = false };
        return new SceneObject().Add(camera)
            .With(new SceneObject("Avatar").As(out var avatar),
                new SceneObject("Building").Placed(0, 0, 6).Turned(x: -25).As(out var building))
            .Add(new DisplayCamera { displayCamera = camera, avatarPosition = avatar, backyardPosition = building });
    }
}
