/*
 * Follows one visit to the photo studio, from the webcam starting to its being switched off on the
 * way home. The steps build on each other: Pose places Pip, Swap expects Hoot to take over that
 * place, ChangeBackdrop leaves the meadow up, and TakePhotos saves what results. They share the
 * static studio state, namely the Vevod on show, its size scale and the sky picture, as well as
 * the recorded cameras that stand in for real ones.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva.Tools;

/// <summary>A child poses a Vevod before the webcam, a picture and the meadow, swaps it for another, and takes photos.</summary>
sealed class PhotoPlaythrough : Playthrough
{
    /// <summary>
    /// Plain colours, so that a single pixel tells which backdrop is up.
    /// </summary>
    static readonly Color Room = Color.Hex(0xC9A27E), Beach = Color.Hex(0x35CDB8);

    static Texture? Backdrop => GameManager.MainCamera?.Sky?.Picture;

    public override void Play(Player player)
    {
        var cameras = player.Recorded.Cameras;
        cameras.PlugIn(Texture.Paint(64, 36, _ => Room));
        player.LaunchAtHome(new() { OtherDozazi = [new("Hoot", Vevod.Specie.Case.Ahoot)] });
        player.Press(Target.Of<VevodGameObject>());
        player.Press("Photo");
        player.WaitForScene(SceneNames.VevodCamera);
        player.Check(cameras.Running == 1 && Backdrop?[0, 0] == Room);

        Pose(player);
        Swap(player);
        ChangeBackdrop(player);
        TakePhotos(player);

        player.Press("Studio");
        player.Press("Camera");
        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
        // The size scale is static and Pose has changed it, so without a reset it would carry over
        // to the next visit.
        player.Check(cameras.Running == 0 && PlaceVevodBehaviour.SizeScale == PlaceVevodBehaviour.DEFAULT_SIZE_SCALE);
    }

    static void Pose(Player player)
    {
        var pip = PlaceVevodBehaviour.ARVevod ?? throw new PlayException("No Vevod has come to the studio.");
        // A tap this far up the screen misses the floor, so the hint appears and Pip stays hidden.
        player.PressAt(Screen.Size * new Vector2(0.5f, 0.8f));
        player.WaitFor("Tap on the floor to place Pip!");
        player.Check(!pip.Owner.ActiveSelf);

        var spot = Screen.Size * new Vector2(0.65f, 0.5f);
        player.PressAt(spot);
        player.WaitUntilGone("Tap on the floor to place Pip!");
        var place = pip.Owner.Position;
        // The place in the world must project back to within a pixel of the tap, with Pip facing
        // almost straight along negative Z.
        player.Check(Vector2.Distance(player.PointOf(place), spot) < 1 && pip.Owner.Forward.Z < -0.9f);

        // Aims slightly above the feet, to hit the body rather than the floor.
        player.PressAt(player.PointOf(place + Vector3.Up * 0.1f));
        player.WaitUntil(() => pip.AnimatorBehaviour.GetAnimation() is AnimationKey.Dance or AnimationKey.Happy);
        player.Check(!player.Sees("Knob"));
        player.Press("Back");
        player.Drag("Knob", player.PointOf("Knob") + new Vector2(50, 150));
        player.Check(pip.Owner.Position == place && pip.Owner.LocalScale.X > 0.7f);

        player.Press("Follow Switch");
        player.WaitUntil(() => pip.AnimatorBehaviour.GetAnimation() == AnimationKey.Run);
        player.WaitUntil(() => pip.AnimatorBehaviour.GetAnimation() == AnimationKey.Idle);
        // Pip stops at a distance that grows with the square root of the size scale: at a scale of
        // 4 it would be above 4 and at most 4.4.
        player.Check(pip.Owner.Position.Length() / MathF.Sqrt(PlaceVevodBehaviour.SizeScale) is > 2 and <= 2.2f);
    }

    static void Swap(Player player)
    {
        var place = PlaceVevodBehaviour.ARVevod?.Owner.Position;
        player.Press("Dozazi");
        player.Press("Hoot");
        player.Press("Swap");
        player.Settle();
        player.Press("Close");
        // The pattern matches only a single Vevod, so it also proves that Pip has gone.
        player.Check(Scenes.FindAll<VevodGameObject>() is [{ VevodData.vevodName: "Hoot" } hoot] && hoot.Owner.Position == place);
    }

    static void ChangeBackdrop(Player player)
    {
        var file = Path.Combine(player.Home.Folder, "beach.png");
        // The name says PNG but the content doesn't, so the game must judge by the content.
        File.WriteAllText(file, "Not a picture at all.");
        player.DropFile(file);
        player.WaitFor(Target.Containing("isn't a picture"));
        player.Press("Close");

        File.WriteAllBytes(file, Texture.Paint(32, 32, _ => Beach).EncodePng());
        // Set before Picture is pressed, since this is the file that the choice returns.
        player.Recorded.Cameras.ChosenFile = file;
        player.Press("Studio");
        player.Press("Picture");
        player.WaitUntil(() => Backdrop?[0, 0] == Beach);
        player.Check(player.Recorded.Cameras.Running == 0);

        player.Press("Studio");
        player.Press("Meadow");
        // The width tells the meadow from the painted pictures, which are 64 and 32 pixels wide.
        player.Check(Backdrop is { Width: > 1000 });
    }

    static void TakePhotos(Player player)
    {
        var album = Path.Combine(
            Directory.CreateDirectory(Path.Combine(player.Home.Folder, "pictures")).FullName, DeviceImageManager.Album);
        // A plain file bearing the album's name keeps the folder from being made, so saving fails
        // until the file is deleted.
        File.WriteAllText(album, "A file in the album's way.");
        player.Press("Photo");
        player.WaitFor(Target.Containing("Image was not able to be saved."));
        player.Press("Close");
        File.Delete(album);

        for (var photo = 0; photo < 2; photo++)
        {
            player.Press("Photo");
            player.WaitFor("Photo Saved");
            player.Press("Got it");
        }
        // Two files prove that the second photo didn't overwrite the first.
        player.Check(Directory.GetFiles(album).Length == 2);

        // With no window the screen is black, and the watermark is all that a photo holds.
        var taken = Texture.Decode(File.ReadAllBytes(Path.Combine(album, "image.png")))
            ?? throw new PlayException("The photo is no picture.");
        var mark = PhotoArt.Watermark(taken.Height);
        var (x, y) = (mark.Width / 2, mark.Height / 2);
        player.Check(taken.Size == Screen.Size && mark[x, y].A == 1);
        // The mark ends 60 pixels short of the right edge. In a photo 1000 wide with a mark 200
        // wide, its middle is at 1000 - 200 - 60 + 100 = 840. That pixel is opaque, so it must
        // match exactly, with nothing blended in.
        player.Check(taken[taken.Width - mark.Width - 60 + x, taken.Height - mark.Height - 30 + y] == mark[x, y]);
    }
}
