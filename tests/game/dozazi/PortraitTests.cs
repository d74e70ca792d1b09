using Nuva.Tools;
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

        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(displays[5], Pet(5), null, placed.Add));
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

    static Vevod Pet(int id) => new() { Id = id, Name = $"Pet {id}", DozazIpecie = Specie.Fox };

    static DisplayUI Display() => Stage.Current.Spawn(DisplayCameraTemplate.Portrait()).Require<DisplayUI>();
}
