namespace Nuva.Engine.Tests;

/// <summary>A stage with a canvas on a 1920 by 1080 screen, where a unit is a pixel.</summary>
public abstract class UiTest : StageTest
{
    protected UiTest()
    {
        Screen.Resize(UiCanvas.ReferenceSize);
        Canvas = Stage.Spawn(new SceneObject("Canvas").Canvas());
    }

    protected SceneObject Canvas { get; }

    protected static SceneObject Node(string name = "Node") => new SceneObject(name).Rect.Owner;

    protected static SceneObject Box(string name = "Box") => Node(name).Add(new UiImage());

    protected static SceneObject Label(string text) => Node("Label").Add(new UiLabel { Text = text, FontSize = 40 });

    protected static Vector2 CentreOf(SceneObject target) => target.Rect.ScreenBounds.Centre;

    protected static void AssertBounds(Rect expected, SceneObject target)
    {
        var bounds = target.Rect.ScreenBounds;
        Assert.Equal(expected, new Rect(Vector2.Round(bounds.Min), Vector2.Round(bounds.Size)));
    }

    protected static DrawList Paint() => UiSystem.Current.Paint();

    protected SceneObject Show(SceneObject tree)
    {
        Stage.Spawn(tree, Canvas);
        Step();
        return tree;
    }

    protected void MoveTo(Vector2 point)
    {
        Input.FeedPointer(point);
        Step();
    }

    protected void Button(bool isDown)
    {
        Input.FeedButton(isDown);
        Step();
    }

    protected void Click(SceneObject target) => Click(CentreOf(target));

    protected void Click(Vector2 point) => Drag(point, default, frames: 0);

    protected void Drag(Vector2 from, Vector2 by, int frames = 10, bool release = true)
    {
        MoveTo(from);
        Button(true);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(from + by * frame / frames);
        if (release)
            Button(false);
    }
}
