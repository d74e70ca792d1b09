namespace Nuva.Tools;

sealed class WelcomeNewsBake : Bake
{
    public override void Run(Player player) => Write("pictures/welcome-news.png", TitleArt.WelcomeNews.Paint(1).EncodePng());
}
