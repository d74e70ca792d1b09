/*
 * Fills one section of a quest menu with its heading and cards. Configure splits the quests into
 * open and done, asks for a batch of cards for each from its own template, and adds the wishes
 * once the first batch has arrived. Create does the shared work of instantiating a batch under
 * questsParent and pairing each card with its record.
 */
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva;

/// <summary>A heading, and the cards under it.</summary>
public sealed class QuestRoutineContainer : AsyncBehaviour
{
    static readonly RoutineSectionSpriteContainer routineSectionSpriteContainer = new();

    public required UiImage routineImage;
    public required UiLabel routineText;
    public required SceneObject questsParent;
    public ComponentReference<QuestContainer> questContainerRef = QuestCardTemplate.Open;
    public ComponentReference<QuestContainer> questContainerCompleteRef = QuestCardTemplate.Completed;
    public ComponentReference<QuestWishContainer> questContainerWishRef = QuestCardTemplate.Wish;

    public enum Section { Morning, Afternoon, Night, Anytime, Wish, Completed, Rejected }

    public Section RoutineSection { get; private set; }
    public List<QuestInstance> QuestInstances { get; private set; } = [];
    public List<VevodWish> VevodWishes { get; private set; } = [];

    public void Configure(string title) => routineText.Text = title;

    public void Configure(Section section, List<QuestInstance>? quests, QuestMenu menu, List<VevodWish>? wishes)
    {
        (RoutineSection, QuestInstances, VevodWishes) = (section, quests ?? [], wishes ?? []);
        routineText.Text = section.ToString();
        routineSectionSpriteContainer.RetrieveAsset<Sprite>(section, ShowHeading);

        // Batches arrive in the order that they were asked for; the wishes come after the section's first.
        var byDone =
            QuestInstances.ToLookup(quest => quest.QuestStatus is Status.Completed or Status.Verified or Status.Redeemed);
        // Order within each group is kept, and a missing group gives an empty list. Of Open,
        // Verified and Rejected quests, only the Verified one goes to done.
        List<QuestInstance> open = [.. byDone[false]], done = [.. byDone[true]];
        // With no quests, Create returns early for both lists and AfterFirstBatch would not run,
        // so the wishes are made directly.
        if (open.Count + done.Count == 0)
        {
            CreateWishes();
            return;
        }
        // Both batches call AfterFirstBatch; the flag keeps the second from creating the wishes
        // again.
        var hasWishesCome = false;
        Create(questContainerRef, open, ConfigureCard, AfterFirstBatch);
        Create(questContainerCompleteRef, done, ConfigureCard, AfterFirstBatch);

        void AfterFirstBatch()
        {
            if (!hasWishesCome)
                CreateWishes();
            hasWishesCome = true;
        }

        void CreateWishes() => Create(questContainerWishRef, VevodWishes, (card, wish) => card.Configure(wish, menu));

        void ConfigureCard(QuestContainer card, QuestInstance quest)
        {
            card.ConfigureContainerWithInstance(quest, menu);
            // Counts cards that were really made and configured, not quests asked for.
            if (menu is QuestCollectMenu collectMenu)
                collectMenu.QuestCollectContainerCount++;
        }
    }

    void ShowHeading(Sprite? sprite)
    {
        // The sprite is delivered by callback and may be missing, or come after the heading has
        // gone.
        if (sprite is null || !routineImage.Exists())
            return;
        routineImage.Enabled = true;
        routineImage.Sprite = sprite;
    }

    void Create<TCard, TRecord>(
        ComponentReference<TCard> template, List<TRecord> records, Action<TCard, TRecord> configure, Action? arrived = null)
        where TCard : Component
    {
        // An empty list ends here without calling arrived.
        if (records.Count == 0)
            return;
        AddressablesManager.InstantiateAssetsAsync<TCard>(records.Count, template, cards =>
        {
            if (IsDestroyed)
                return;
            // Cards and records are paired by position. A null card leaves its own record without
            // a card but does not shift the others. If the whole batch is null nothing is
            // configured, yet arrived still runs, so the wishes are not lost with it.
            foreach (var (card, record) in (cards ?? []).Zip(records))
            {
                if (card is not null)
                    configure(card, record);
            }
            arrived?.Invoke();
        }, questsParent);
    }
}
