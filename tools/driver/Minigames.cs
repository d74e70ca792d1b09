namespace Nuva.Tools;

public static class Minigames
{
    extension(Player player)
    {
        /// <summary>By the HUD, as far as the game's play menu.</summary>
        public void ChooseMinigame(string title)
        {
            player.Settle();
            player.Press("Go");
            player.Press("Games");
            player.Press(title);
            player.WaitFor("How to Play");
        }

        /// <summary>From the play menu, or with "Play Again" from the game-over menu.</summary>
        public MinigameManager StartRun(string button = "Play")
        {
            player.Press(button);
            player.WaitUntil(() => MinigameManager.IsLive);
            player.Settle();
            return player.Find<MinigameManager>();
        }

        /// <summary>Plays well for that long, or until the run is lost.</summary>
        public void Steer(float seconds)
        {
            var pilot = new Autopilot();
            for (var frame = 0; frame < seconds * 60 && MinigameManager.IsLive; frame++)
            {
                pilot.Steer();
                player.Frames();
            }

            pilot.LetGo();
            player.Frames();
        }

        /// <summary>Stands still until the game has had its way.</summary>
        public void LoseRun()
        {
            player.WaitUntil(() => !MinigameManager.IsLive, seconds: 600);
            player.Settle();
        }

        /// <summary>One whole go, from the HUD and back to it.</summary>
        public void PlayMinigame(string title, float seconds = 10)
        {
            player.ChooseMinigame(title);
            player.StartRun();
            player.Steer(seconds);
            player.LoseRun();
            player.Press("Quit");
            player.Settle();
        }
    }
}
