using Nuva.Tools;
using Nuva.Art;
using AnimationKey = Nuva.VevodAnimatorTemplate.AnimationKey;
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

[Collection("Window")]
public sealed class PortraitTests
{
    [Fact]
    public void Cameras_stand_apart_reuse_freed_slots_and_are_shared_when_asked() => FreshGame.Booted(player =>
    {
        List<DisplayCamera?> placed = [];
        List<DisplayUI> displays = [.. Enumerable.Range(0, 6).Select(_ => Display())];
        for (var id = 0; id < 3; id++)
            DisplayCameraConductor.PlaceCamera(
                new VevodCameraParams(displays[id], Pet(id), null, placed.Add, IsPersistant: id == 2, UseExisting: true));
        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(displays[3], Pet(0), null, placed.Add, UseExisting: true));
        player.Settle();
        Assert.Equal([new(0, 0, 0), new(5, 0, 0), new(0, -8, 0)], placed.Select(camera => camera?.Owner.LocalPosition));
        Assert.Same(displays[3].RawImage.Texture, placed[0]?.displayCamera.Target);

        displays[1].Owner.DestroyNow();
        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(displays[4], Pet(4), null, placed.Add));
        player.Settle();
        Assert.Equal((false, new Vector3(5, 0, 0)), (placed[1].Exists(), placed[3]?.Owner.LocalPosition));

        // A species whose skin has not been loaded yet keeps this camera's subject on its way for a frame.
        var late = new Vevod { Id = 5, Name = "Pet 5", DozazIpecie = Specie.Bear };
        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(displays[5], late, null, placed.Add));
        player.Frames();
        DisplayCameraConductor.ClearVevodDisplayCameras(includePersistant: false);
        player.Settle();
        Assert.Null(placed[4]);
        Assert.Same(placed[2], Assert.Single(Scenes.FindAll<DisplayCamera>()));
    });

    [Fact]
    public void A_portrait_that_comes_too_late_for_its_dialog_is_not_shown_on_the_next() => FreshGame.Booted(player =>
    {
        var modal = player.Find<UIManager>().Modal;
        modal.Configure(new("First", vevod: Pet(1)));
        modal.Configure(new("Second"));
        player.Settle();
        Assert.False(modal.bannerArea.ActiveSelf);

        modal.Configure(new("Third", vevod: Pet(2)));
        player.WaitFor("Pet 2");
        player.Press("Close");
        Assert.Empty(Scenes.FindAll<DisplayCamera>());
    });

    [Fact]
    public void A_cell_menu_keeps_the_active_Vevod_first_and_once_through_pages_and_sorting() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new()
        {
            Pet = new("Pip", Specie.Fox, Level: 3),
            OtherDozazi = [.. Enumerable.Range(1, 50)
                .Select(number => new PetAtHome($"Friend {number}", Specie.Bear, Level: number < 50 ? 9 : 2))],
        });
        var menu = CellMenu.Show(player);
        menu.Configure(new(sortCondition: VevodParams.SortCondition.MostExperience));
        player.Press("Show More");
        player.Settle();
        menu.AddAndSortVevodCell(new() { Id = 901, Name = "Wisest", Experience = LevelTable.Dozazi.Threshold(20) });
        menu.AddAndSortVevodCell(new() { Id = 902, Name = "Middling", Experience = LevelTable.Dozazi.Threshold(5) });

        var names = menu.vevodCellGrid.GetAllInChildren<VevodCell>().ConvertAll(cell => cell.Vevod?.Name);
        Assert.Equal(53, names.Count);
        Assert.Equal(["Pip", "Wisest", "Middling", "Friend 50"], [.. names[..2], .. names[^2..]]);
        Assert.False(player.Sees("Show More"));

        menu.OnClose();
        player.Settle();
        Assert.DoesNotContain(Scenes.FindAll<DisplayCamera>(), camera => camera.DisplayName != "Pip");
    });

    [Fact]
    public void Every_species_has_a_bust() => FreshGame.Run(player =>
    {
        player.Launch();
        foreach (var species in Vevod.Specie.All)
        {
            Sprite? bust = null;
            player.Find<GameManager>().Library.VevodBustContainer.RetrieveAsset<Sprite>(species, sprite => bust = sprite);
            player.Frames(2);
            Assert.True(bust?.PictureAt(1).Texture is { } picture && picture[128, 150].A == 1
                && picture[0, 0].A == 0, $"{species} has no bust");
        }
    }, hasWindow: true);

    [Theory]
    [InlineData(AnimationKey.Idle, "idle"), InlineData(AnimationKey.Happy, "idle"), InlineData(AnimationKey.Eating, "idle")]
    [InlineData(AnimationKey.Sad, "idle"), InlineData(AnimationKey.Dirty, "idle"), InlineData(AnimationKey.Tired, "idle")]
    [InlineData(AnimationKey.Wash, "idle"), InlineData(AnimationKey.Wave, "idle"), InlineData(AnimationKey.Poke, "idle")]
    [InlineData(AnimationKey.Walk, "run"), InlineData(AnimationKey.Run, "run")]
    [InlineData(AnimationKey.Empty, null), InlineData(AnimationKey.Sleeping, null), InlineData(AnimationKey.Flying, null)]
    [InlineData(AnimationKey.BarrelRollLeft, null), InlineData(AnimationKey.BarrelRollRight, null)]
    [InlineData(AnimationKey.Dance, null)]
    public void Each_species_is_framed_by_its_own_pack_in_the_pose_of_the_animation(AnimationKey animation, string? pose)
    {
        var settings = DisplayCameraTemplate.Pool().Require<DisplayCameraSettings>();
        foreach (var species in Enum.GetValues<Specie>())
        {
            VevodPoseSettings? expected = pose switch
            {
                "idle" => new(PetPortrait.Idle(species)),
                "run" => new(PetPortrait.Running(species)),
                _ => null,
            };
            Assert.Equal(expected, settings.FindVevodPose(species, animation));
        }
        Assert.Null(settings.FindVevodPose((Specie)(-1), animation));
    }

    [Fact]
    public void A_talk_an_unknown_animation_or_avatar_has_no_pose()
    {
        var settings = DisplayCameraTemplate.Pool().Require<DisplayCameraSettings>();
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.FindVevodPose(Specie.Fox, AnimationKey.Talk));
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.FindVevodPose(Specie.Fox, (AnimationKey)(-1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => settings.FindParentPose((ParentAvatar.Case)3));
        Assert.All(Enum.GetValues<ParentAvatar.Case>(),
            avatar => Assert.Equal(new VevodPoseSettings(ParentFigure.Portrait), settings.FindParentPose(avatar)));
    }

    [Fact]
    public void A_still_portrait_idles_in_the_species_pose_and_an_animated_one_plays_in_the_expedition_pose() =>
        FreshGame.Booted(player =>
        {
            List<DisplayCamera?> placed = [];
            DisplayCameraConductor.PlaceCamera(new VevodCameraParams(Display(), Pet(1), null, placed.Add));
            DisplayCameraConductor.PlaceCamera(new VevodCameraParams(Display(), Pet(2), AnimationKey.Flying, placed.Add));
            player.Settle();

            var (still, moving) = (placed[0]!, placed[1]!);
            var idle = new VevodPoseSettings(PetPortrait.Idle(Specie.Fox));
            Assert.Equal(idle.rotation.Y, still.avatarPosition.LocalEulerAngles.Y, 3);
            Assert.Equal((idle.position, idle.cameraSize, false, AnimationKey.Idle),
                (still.avatarPosition.LocalPosition, still.displayCamera.OrthographicSize, still.VevodGameObject!.Animator.Enabled,
                    still.VevodGameObject.AnimatorBehaviour.GetAnimation()));
            Assert.Equal((new Vector3(0, -1, 1.74f), 1.25f, true),
                (moving.avatarPosition.LocalPosition, moving.displayCamera.OrthographicSize,
                    moving.VevodGameObject!.Animator.Enabled));
            Assert.Equal(145, moving.avatarPosition.LocalEulerAngles.Y, 3);
            Assert.Equal(AnimationKey.Flying, moving.VevodGameObject.AnimatorBehaviour.GetAnimation());
        });

    [Fact]
    public void Cameras_that_cannot_finish_call_back_with_nothing_and_give_back_the_loading_display() =>
        FreshGame.Booted(player =>
        {
            player.Settle();
            var busy = RoutineConductor.TotalTasks;
            List<DisplayCamera?> placed = [];
            DisplayCameraConductor.PlaceCamera(new VevodCameraParams(Display(), Pet(1), null, placed.Add));
            DisplayCameraConductor.PlaceCamera(new VevodCameraParams(Display(), null, null, placed.Add));
            DisplayCameraConductor.PlaceCamera(new VevodCameraParams(null, Pet(3), null, placed.Add));
            while (RoutineConductor.TotalTasks == busy)
                player.Frames();
            DisplayCameraConductor.ClearVevodDisplayCameras(includePersistant: true);
            player.Settle();
            Assert.Equal([null, null], placed);
            Assert.Equal(busy, RoutineConductor.TotalTasks);
            Assert.Empty(Scenes.FindAll<DisplayCamera>());

            List<DisplayCamera>? cameras = [];
            DisplayCameraConductor.PlaceVevodCameras([Display(), Display(), Display()], [Pet(1), Pet(2)], null,
                made => cameras = made);
            player.Settle();
            Assert.Null(cameras);
            Assert.Empty(Scenes.FindAll<DisplayCamera>());
        });

    [Fact]
    public void A_building_is_framed_by_its_weight() => FreshGame.Booted(player =>
    {
        var buildings = Enum.GetValues<Item.Key.Case>().Where(item => Item.Key.IsBuilding(item)).ToList();
        List<(Item.Key.Case, float Size, float Drop)> expected =
        [
            .. new[] { (BuildingWeight.Light, 0.85f, -0.2f), (BuildingWeight.Medium, 1.15f, -0.35f), (BuildingWeight.Heavy, 2f, -1.15f) }
                .Select(weight => (buildings.First(item => BuildingDesigns.Of(item).Weight == weight.Item1), weight.Item2, weight.Item3)),
        ];
        List<DisplayCamera?> placed = [];
        expected.ForEach(building => DisplayCameraConductor.PlaceCamera(
            new BackyardCameraParams(Display(), building.Item1, placed.Add)));
        player.Settle();
        Assert.Equal(expected, placed.Select(camera => (camera!.ItemCase!.Value, camera.displayCamera.OrthographicSize,
            camera.BackyardItem!.Owner.LocalPosition.Y)));
        Assert.Equal([new(0, -24, 0), new(5, -24, 0), new(10, -24, 0)], placed.Select(camera => camera!.Owner.LocalPosition));
    });

    static Vevod Pet(int id) => new() { Id = id, Name = $"Pet {id}", DozazIpecie = Specie.Fox };

    static DisplayUI Display() => Stage.Current.Spawn(DisplayCameraTemplate.Portrait()).Require<DisplayUI>();
}
