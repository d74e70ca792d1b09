using Nuva.Configs.API;

namespace Nuva;

public sealed class NewsItemTextHolder : Component
{
    public required UiLabel titleText, descriptionText;

    public NewsItem? NewsItem { get; private set; }

    public void Configure(NewsItem item) => (NewsItem, titleText.Text, descriptionText.Text) = (item, item.Title, item.Description);

    public void ShowText(bool isShown) => titleText.Enabled = descriptionText.Enabled = isShown;

    public void Clear()
    {
        (NewsItem, titleText.Text, descriptionText.Text) = (null, "", "");
        ShowText(false);
    }
}
