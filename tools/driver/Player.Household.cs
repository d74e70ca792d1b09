namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>Starts the game and waits for its first screen.</summary>
    public void Launch()
    {
        isLaunched = true;
        NuvaGame.Boot(GameSettings.For(new Uri("http://127.0.0.1:1/")));
        Settle();
    }
}
