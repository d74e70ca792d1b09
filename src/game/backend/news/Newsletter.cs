using Nuva.Configs.API;

namespace Nuva;

/// <summary>The news, a picture at a time, with a panel of text that slides up over it.</summary>
public sealed class Newsletter : Menu
{
    const int MAX_FRAMES = 20;

    public required UiImage imageSpace;
    public required UiRect imageRect, textHolderParent;
    public required ComponentReference<NewsItemTextHolder> textHolder;
    public required SceneObject readMoreText, showLessText;
    public required SceneObject[] arrows;

    /// <summary>Stands in for the picture of an item that has none.</summary>
    public required Asset<Sprite> plainPicture;

    readonly List<NewsItemTextHolder> newsItems = [];
    NewsItemTextHolder? activeNews;
    int selectedTabIndex;
    bool forceBreak, readMoreOpen, readMoreAnimInProgress;
    RoutineConductor.Routine? imageDownloadRoutine, readNewsRoutine, readMoreRoutine;

    public int SelectedTabIndex
    {
        get => selectedTabIndex;
        set
        {
            if (value != selectedTabIndex)
                SetNewsItem(newsItems[selectedTabIndex = value]);
        }
    }

    int MaxTabValue => newsItems.Count - 1;

    /// <summary>With no items it stays closed.</summary>
    public void Configure(List<NewsItem> items)
    {
        GameManager.DestroyAndClearList(newsItems);
        foreach (var item in items)
        {
            newsItems.Add(textHolder.Instantiate(textHolderParent.Owner).Require<NewsItemTextHolder>());
            newsItems[^1].Configure(item);
            newsItems[^1].ShowText(false);
        }
        if (items is [])
            return;

        foreach (var arrow in arrows)
            arrow.CheckSetActive(items.Count > 1);
        // Moving back to the first item shows it once on its own; it is shown again here in any case.
        SelectedTabIndex = 0;
        SetNewsItem(newsItems[selectedTabIndex]);
        OnOpen();
    }

    public void SetNewsItem(NewsItemTextHolder? holder)
    {
        if (holder.IfExists()?.NewsItem is not { } item)
            return;
        activeNews = holder;
        textToSpeechString = $"{item.Title} {item.Description}";
        RoutineConductor.Stop(imageDownloadRoutine);
        imageDownloadRoutine = RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(
            new SpriteRequest(item.Images.FirstOrDefault()?.ImageUrl, imageSpace, fallback: plainPicture)));
        readNewsRoutine = RoutineConductor.Run(NewsletterNetworkWorker.ReadNewsItem(item));
    }

    public void MoveLeft() => MoveTo(selectedTabIndex - 1);

    public void MoveRight() => MoveTo(selectedTabIndex + 1);

    public void ReadMore()
    {
        if (!readMoreAnimInProgress)
            readMoreRoutine = RoutineConductor.Run(readMoreOpen ? CloseReadMore() : OpenReadMore());
    }

    public void ForceHide()
    {
        if (readMoreAnimInProgress)
            forceBreak = true;
        else
            ForceReset(clearNews: false);
    }

    public void ForceReset(bool clearNews)
    {
        if (clearNews)
            activeNews?.Clear();
        activeNews?.ShowText(false);
        SettlePanel(isOpen: false, Vector2.Zero);
    }

    public void HandleStarText(bool readMore)
    {
        readMoreText.CheckSetActive(readMore);
        showLessText.CheckSetActive(!readMore);
    }

    public override void OnClose()
    {
        ForceReset(clearNews: true);
        base.OnClose();
    }

    public override void OnTextToSpeech()
    {
        if (activeNews?.NewsItem is not null)
            base.OnTextToSpeech();
    }

    protected override void OnDisabled()
    {
        forceBreak = true;
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(imageDownloadRoutine);
        RoutineConductor.Stop(readNewsRoutine);
        RoutineConductor.Stop(readMoreRoutine);
    }

    void MoveTo(int index)
    {
        if (index < 0 || index > MaxTabValue)
            return;
        ForceHide();
        SelectedTabIndex = index;
    }

    IEnumerator<Wait> OpenReadMore() => SlidePanel(toOpen: true, new Vector2(0, imageRect.Size.Y / 1.5f));

    IEnumerator<Wait> CloseReadMore() => SlidePanel(toOpen: false, Vector2.Zero);

    IEnumerator<Wait> SlidePanel(bool toOpen, Vector2 size)
    {
        // A break asked for while no animation ran is not this one's.
        (readMoreAnimInProgress, forceBreak) = (true, false);
        if (!toOpen)
            activeNews?.ShowText(false);
        for (var frame = 1; frame <= MAX_FRAMES && !forceBreak; frame++)
        {
            textHolderParent.SizeDelta = Maths.Lerp(textHolderParent.SizeDelta, size, Math.Clamp((float)frame / MAX_FRAMES, 0, 1));
            if (textHolderParent.SizeDelta.Approximately(size))
                break;
            yield return Wait.NextFrame;
        }
        yield return Wait.NextFrame;

        readMoreAnimInProgress = false;
        if (forceBreak)
        {
            forceBreak = false;
            ForceReset(clearNews: false);
            yield break;
        }
        SettlePanel(toOpen, size);
        activeNews?.ShowText(toOpen);
    }

    void SettlePanel(bool isOpen, Vector2 size)
    {
        (readMoreOpen, textHolderParent.SizeDelta) = (isOpen, size);
        HandleStarText(readMore: !isOpen);
    }
}
