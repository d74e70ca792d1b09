namespace Nuva.Tools;

sealed class EventPicturesBake : Bake
{
    public override void Run(Player player)
    {
        foreach (var art in EventArt.All)
        {
            Write($"pictures/event-{art.Key}-background.jpg", art.Background.Paint(1).EncodeJpeg(88));
            Write($"pictures/event-{art.Key}-title.png", art.Title.Paint(1).EncodePng());
            Write($"pictures/event-{art.Key}-preview.png", art.Preview.Paint(1).EncodePng());
        }
    }
}
