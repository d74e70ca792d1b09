/*
 * Describes two developer scenes as factories that build their objects on demand. Both stand on
 * Ground, which supplies sky, camera and floor. Empty loads the active Vevod through
 * ActiveVevodStand, while Accessories passes each species and its index to Dressed, which picks
 * the outfit and the place in line.
 */
using static Nuva.Configs.Clothing.VevodClothingItem;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva;

/// <summary>Two bare stages on a floor of one-unit tiles, seen from -z.</summary>
static class DebugScenes
{
    /// <summary>
    /// Dressed centres the front row with an offset of 2.5, which fits six places and has to change
    /// with this number.
    /// </summary>
    const int InFrontRow = 6;

    /// <summary>The HUD and the active Vevod with nothing else at work, and the frame rate.</summary>
    public static readonly SceneAsset Empty = new(SceneNames.DebugScene, () =>
    [
        Ground(eye: new(0, 1.7f, -4.6f), gaze: new(0, 0.65f, 0)),
        new SceneObject("Stand").Turned(y: 180).Add(new ActiveVevodStand()),
        Ui.Box("Readout").Canvas(CanvasOrder.Scene).With(ExpeditionFPSCounterBehaviour.Build().Inside(Anchor.Top, Theme.Margin)),
    ]);

    /// <summary>Every species in an outfit drawn at random, to see how things fit. It has no HUD.</summary>
    public static readonly SceneAsset Accessories = new(SceneNames.DebugAccessories, () =>
    [
        Ground(eye: new(0, 4.9f, -8), gaze: new(0, 0.9f, 1.1f)),
        new SceneObject("Line-Up").With(Vevod.Specie.All.Select(Dressed)).Add(new DebugAccessoryManager()),
        Ui.Box("Controls").Canvas(CanvasOrder.Scene).With(
            Ui.BackButton().OnClick(() => SceneConductor.LoadSceneAsync(SceneNames.CareRoom)),
            Ui.Ribbon("Accessories", Sprites.Hat).Inside(Anchor.Top, Theme.Margin)),
    ]);

    static SceneObject Ground(Vector3 eye, Vector3 gaze) => new SceneObject("Ground")
        .Add(new Atmosphere { Sky = new Sky(Theme.Sky) }).With(
            new SceneObject("Camera").Tagged("MainCamera").Looking(eye, gaze)
                .Add(new Camera { Far = 40 }).Add(new FixedWidthView(34)),
            Tiles(columns: 25, rows: 11).ToObject("Floor", Detail.Near));

    /// <summary>
    /// Odd counts put a tile at the centre: 25 columns run from -12 to 12 and 11 rows from -5 to 5.
    /// The chequered pattern also needs an odd number of columns, since tile 25 then opens the
    /// second row in the other colour; with an even number the floor would be striped.
    /// </summary>
    static Model Tiles(int columns, int rows) => Repeat(columns * rows, i => Panel(1, 1).Paint(i % 2 == 0 ? 0xE6DAFA : 0xFFF8E8)
        .At(i % columns - columns / 2, i / columns - rows / 2, 0)).Flat();

    static SceneObject Dressed(Vevod.Specie.Case species, int place)
    {
        // Draws one item from each group. The query is lazy, so the draw happens as the outfit is
        // walked through, and a second walk would draw again.
        var outfit = All.GroupBy(key => FromCase(key)).Select(slot => slot.ElementAt(Rng.Range(0, slot.Count())));
        // Places 0 to 5 stand at z -1, from x -3.375 to 3.375. The back row's x is scaled by 1.35
        // here and again below, so place 6 lands at -3.645 and place 8 at 0.
        var (x, z) = place < InFrontRow ? (place - 2.5f, -1) : ((place - InFrontRow - 2) * 1.35f, 3);
        return Wearables.Dressed(species, outfit).Placed(1.35f * x, 0, z).Turned(y: 165)
            .With(SoftShadow.Build(PetBody.ShadowWidth));
    }

    /// <summary>
    /// Asks for the body once the component starts, and configures it in the callback with the same
    /// data that it was loaded by.
    /// </summary>
    sealed class ActiveVevodStand : Component
    {
        protected override void OnStarted()
        {
            var data = new VevodData(Authentication.LoggedInChild?.ActiveVevod);
            VevodLoader.GetVevod(data, Owner, isParent: true, (body, skin) => body.Configure(skin, data, showShadow: true));
        }
    }
}
