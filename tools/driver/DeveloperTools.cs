namespace Nuva.Tools;

public static class DeveloperTools
{
    extension(Player player)
    {
        public void LaunchAsDeveloper(ChildAtHome? child = null)
        {
            player.Parent("set", "--developer-mode", "on");
            player.LaunchAtHome(child);
        }

        /// <summary>Steps once, as if a window were drawing so many frames a second.</summary>
        public void FrameAt(double rate)
        {
            Clock.DrawnFrameSeconds = 1 / rate;
            player.Frames();
        }

        public void Choose(Target dropdown, string option)
        {
            player.Press(dropdown);
            player.Press(((Target)option).In(Target.Named("Dropdown List")));
        }

        /// <summary>Goes to a scene by the developer menu.</summary>
        public void JumpTo(string sceneName)
        {
            player.Press("Tools");
            player.Choose("Scenes", sceneName);
            player.Press(((Target)"Go").In(Target.Of<DeveloperMenu>()));
            player.WaitUntil(() => Scenes.All.Any(scene => scene.Name == sceneName), description: $"{sceneName} had loaded");
            player.Settle();
        }
    }
}
