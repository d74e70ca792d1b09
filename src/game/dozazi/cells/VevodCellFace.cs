/*
 * Builds the objects of one card in its constructor and exposes the parts that change later:
 * portrait, texts, frames and mood icons. VevodOldCell copies those references and does the
 * updating, so the face keeps nothing about the Vevod it shows.
 */
namespace Nuva;

/// <summary>The card that a <see cref="VevodOldCell"/> goes on. It takes the size that its grid gives it.</summary>
public sealed class VevodCellFace
{
    public static readonly Vector2 UsualSize = new(264, 326);

    public readonly SceneObject Root;
    public readonly DisplayUI Portrait;
    public readonly UiLabel Name, MaturityText;
    public readonly UiImage MaturityFrame, Outline, Background, Hungry, Sad, Dirty;

    /// <param name="small">One of many in a list.</param>
    public VevodCellFace(bool small = true)
    {
        // The panel ends 30 above this height, 92 from the bottom on a small card. The maturity
        // box, 48 high and centred on the panel's lower edge, hangs 24 below it, which leaves 68:
        // just the label's 50 and its inset of 18. On a large card the same sum is 114 - 24 = 72 +
        // 18.
        var nameHeight = small ? 62 : 84;
        Root = Ui.Plate(Theme.White, PlateStyle.Card).Named("Vevod Cell").Size(UsualSize).With(
            Ui.Plate(Theme.Lilac, PlateStyle.Flat).Stretch(16, 16, 16, nameHeight + 30).As(out Background).With(
                Ui.Plate(Theme.White.WithAlpha(0.5f), PlateStyle.Flat).Stretch(),
                Ui.Plate(Theme.Grey, PlateStyle.Ring with { Radius = PlateStyle.Flat.Radius, Outline = small ? 3 : 8 })
                    .Stretch(-2).As(out Outline),
                DisplayCameraTemplate.Portrait(small).Stretch(-14, -22, -14, 14).As(out Portrait),
                Ui.Box("Maturity").Size(140, 48).CentredOn(Anchor.Bottom)
                    .Add(new UiImage { Mode = ImageMode.Sliced }, out MaturityFrame)
                    .With(Ui.Label(Theme.Tag with { Size = Theme.SmallestText }).Stretch().As(out MaturityText))),
            Ui.Label(small ? Theme.Strong : Theme.Heading).Dock(Edge.Bottom, nameHeight - 12, new Insets(14, 0, 14, 18))
                .As(out Name),
            Status(Sprites.MoodHungry).As(out Hungry),
            Status(Sprites.MoodSad).As(out Sad),
            Status(Sprites.MoodDirty).As(out Dirty));
    }

    /// <summary>
    /// The three icons share one corner and start hidden; they would cover each other if shown
    /// together, so SetVevodTiredStatus clears them before it shows one.
    /// </summary>
    static SceneObject Status(Sprite mood) => Ui.Icon(mood, 80).Named(mood.Name).At(Anchor.TopRight, 8, 8).Inactive();
}
