namespace Nuva;

static class InterfaceTemplate
{
    public static SceneObject Build() => new SceneObject("Interface")
        .With(new SceneObject("Loading Screen").As(out var loadingScreen),
              new SceneObject("Loading Indicator").Inactive().As(out var loadingIndicator))
        .Add(new UIManager { loadingScreen = loadingScreen, loadingIndicator = loadingIndicator });
}
