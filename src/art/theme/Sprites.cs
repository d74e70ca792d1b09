/*
 * Gives every interface icon a named field, so that callers refer to Sprites.Coin and not to a
 * path. Each field is set once by Icon, which builds the path from a short name and hands it to
 * VectorSprite.FromFile. The fields don't depend on one another, so they can be reordered or
 * regrouped freely. They are initialised together as one class: using any icon sets up all of
 * them, and an exception from one would make the whole class unusable for the rest of the run.
 */
namespace Nuva.Art;

/// <summary>The interface's icons, from assets/svg/icons. Each is square; <c>./dev sheets DIR icons</c> shows them all.</summary>
public static class Sprites
{
    // Signs and controls
    public static readonly VectorSprite Close = Icon("close");
    /// <summary>
    /// A separate drawing from Done among the notices, as Close is from Cross. Changing one of a
    /// pair leaves the other as it was.
    /// </summary>
    public static readonly VectorSprite Tick = Icon("tick");
    public static readonly VectorSprite Plus = Icon("plus");
    public static readonly VectorSprite Minus = Icon("minus");
    public static readonly VectorSprite Back = Icon("back");
    /// <summary>
    /// The four arrows come from four drawings, and nothing here turns or mirrors one into another.
    /// A new style has to be applied to each.
    /// </summary>
    public static readonly VectorSprite ArrowLeft = Icon("arrow-left");
    public static readonly VectorSprite ArrowRight = Icon("arrow-right");
    public static readonly VectorSprite ArrowUp = Icon("arrow-up");
    public static readonly VectorSprite ArrowDown = Icon("arrow-down");
    /// <summary>
    /// Chevrons are a set of their own beside the arrows, again with one drawing for each
    /// direction.
    /// </summary>
    public static readonly VectorSprite ChevronLeft = Icon("chevron-left");
    public static readonly VectorSprite ChevronRight = Icon("chevron-right");
    public static readonly VectorSprite ChevronUp = Icon("chevron-up");
    public static readonly VectorSprite ChevronDown = Icon("chevron-down");
    public static readonly VectorSprite Play = Icon("play");
    public static readonly VectorSprite Pause = Icon("pause");
    public static readonly VectorSprite Stop = Icon("stop");
    public static readonly VectorSprite Skip = Icon("skip");
    public static readonly VectorSprite Retry = Icon("retry");
    /// <summary>
    /// Retry, Rotate and Swap are three separate icons, so pick by meaning: a new drawing for one
    /// won't reach the others.
    /// </summary>
    public static readonly VectorSprite Rotate = Icon("rotate");
    public static readonly VectorSprite Swap = Icon("swap");
    public static readonly VectorSprite Move = Icon("move");
    public static readonly VectorSprite Menu = Icon("menu");
    public static readonly VectorSprite Sort = Icon("sort");
    public static readonly VectorSprite Filter = Icon("filter");
    /// <summary>
    /// Shows the naming rule: each further capital in the field starts a new hyphenated word, so
    /// FullScreen loads "full-screen". Keep to it, so that a field can be found from its drawing
    /// and the other way round.
    /// </summary>
    public static readonly VectorSprite FullScreen = Icon("full-screen");
    public static readonly VectorSprite Search = Icon("search");
    public static readonly VectorSprite Eye = Icon("eye");
    public static readonly VectorSprite Trash = Icon("trash");
    public static readonly VectorSprite Pencil = Icon("pencil");
    public static readonly VectorSprite Share = Icon("share");
    public static readonly VectorSprite Door = Icon("door");

    // Notices
    public static readonly VectorSprite Done = Icon("done");
    /// <summary>
    /// Grouped with the notices, while Close belongs to the controls.
    /// </summary>
    public static readonly VectorSprite Cross = Icon("cross");
    public static readonly VectorSprite Info = Icon("info");
    public static readonly VectorSprite Question = Icon("question");
    public static readonly VectorSprite Alert = Icon("alert");
    public static readonly VectorSprite Warning = Icon("warning");
    public static readonly VectorSprite Connection = Icon("connection");
    /// <summary>
    /// Opposites don't follow one pattern: this one has a "no-" in front, SoundOff and MusicOff end
    /// in "-off", and Lock pairs with Unlocked. Code that shows a state should choose between the
    /// two fields and not build a name.
    /// </summary>
    public static readonly VectorSprite NoConnection = Icon("no-connection");
    /// <summary>
    /// Band has a Bell too, which the sound classes reach through using static. Importing Sprites
    /// the same way beside it would make the bare name ambiguous, so write Sprites.Bell there.
    /// </summary>
    public static readonly VectorSprite Bell = Icon("bell");
    public static readonly VectorSprite News = Icon("news");
    public static readonly VectorSprite Mail = Icon("mail");
    public static readonly VectorSprite Chat = Icon("chat");
    public static readonly VectorSprite Note = Icon("note");

    // Settings and devices
    public static readonly VectorSprite Settings = Icon("settings");
    public static readonly VectorSprite Wrench = Icon("wrench");
    public static readonly VectorSprite Sound = Icon("sound");
    /// <summary>
    /// A full icon of its own, not a stroke laid over Sound, so a change to the loudspeaker must be
    /// made in both drawings. The same goes for Music and MusicOff.
    /// </summary>
    public static readonly VectorSprite SoundOff = Icon("sound-off");
    public static readonly VectorSprite Music = Icon("music");
    public static readonly VectorSprite MusicOff = Icon("music-off");
    /// <summary>
    /// Loads "speaker", apart from the Sound and SoundOff pair, and has no "off" partner.
    /// </summary>
    public static readonly VectorSprite Speaker = Icon("speaker");
    public static readonly VectorSprite Vibration = Icon("vibration");
    public static readonly VectorSprite Camera = Icon("camera");
    public static readonly VectorSprite CameraFlash = Icon("camera-flash");
    public static readonly VectorSprite Photo = Icon("photo");
    public static readonly VectorSprite Folder = Icon("folder");
    public static readonly VectorSprite Tablet = Icon("tablet");
    public static readonly VectorSprite Key = Icon("key");
    public static readonly VectorSprite Lock = Icon("lock");
    public static readonly VectorSprite Unlocked = Icon("unlocked");

    // Rewards
    public static readonly VectorSprite Coin = Icon("coin");
    /// <summary>
    /// Silver and bronze name their metal, but the first coin is plain Coin. The medals name all
    /// three, so there is no plain Medal to fall back on.
    /// </summary>
    public static readonly VectorSprite CoinSilver = Icon("coin-silver");
    public static readonly VectorSprite CoinBronze = Icon("coin-bronze");
    /// <summary>
    /// The plural is its own drawing and not several copies of Coin.
    /// </summary>
    public static readonly VectorSprite Coins = Icon("coins");
    public static readonly VectorSprite PiggyBank = Icon("piggy-bank");
    public static readonly VectorSprite Gift = Icon("gift");
    public static readonly VectorSprite Chest = Icon("chest");
    public static readonly VectorSprite Sack = Icon("sack");
    public static readonly VectorSprite Gem = Icon("gem");
    public static readonly VectorSprite Ticket = Icon("ticket");
    public static readonly VectorSprite Trophy = Icon("trophy");
    public static readonly VectorSprite MedalGold = Icon("medal-gold");
    public static readonly VectorSprite MedalSilver = Icon("medal-silver");
    public static readonly VectorSprite MedalBronze = Icon("medal-bronze");
    public static readonly VectorSprite Crown = Icon("crown");
    public static readonly VectorSprite Leaderboard = Icon("leaderboard");
    /// <summary>
    /// FamilyArt.Stars throws this, StarBlue and Sparkle as particles, so redrawing any of the
    /// three changes that burst as well as the icons. StarEmpty takes no part in it.
    /// </summary>
    public static readonly VectorSprite Star = Icon("star");
    public static readonly VectorSprite StarBlue = Icon("star-blue");
    public static readonly VectorSprite StarEmpty = Icon("star-empty");
    /// <summary>
    /// RewardSounds also has a LevelUp, a Coin and a Star, which are sound clips. Keep the class
    /// name in front wherever both are used.
    /// </summary>
    public static readonly VectorSprite LevelUp = Icon("level-up");
    public static readonly VectorSprite Party = Icon("party");
    public static readonly VectorSprite Sparkle = Icon("sparkle");
    public static readonly VectorSprite Twinkle = Icon("twinkle");
    public static readonly VectorSprite Wand = Icon("wand");
    public static readonly VectorSprite Flame = Icon("flame");
    public static readonly VectorSprite Energy = Icon("energy");

    // Care
    public static readonly VectorSprite Pet = Icon("pet");
    /// <summary>
    /// A drawing of its own, which callers must choose themselves: nothing here swaps it in for
    /// Pet.
    /// </summary>
    public static readonly VectorSprite PetUnknown = Icon("pet-unknown");
    public static readonly VectorSprite Paw = Icon("paw");
    public static readonly VectorSprite Egg = Icon("egg");
    public static readonly VectorSprite EggHatched = Icon("egg-hatched");
    public static readonly VectorSprite Food = Icon("food");
    /// <summary>
    /// Food, Drop and Heart each have a plain icon and a low, mid and full one. These are separate
    /// pictures, and the limits between the levels are not set here, so whoever shows a level picks
    /// the field.
    /// </summary>
    public static readonly VectorSprite FoodLow = Icon("food-low");
    public static readonly VectorSprite FoodMid = Icon("food-mid");
    public static readonly VectorSprite FoodFull = Icon("food-full");
    public static readonly VectorSprite Drop = Icon("drop");
    public static readonly VectorSprite DropLow = Icon("drop-low");
    public static readonly VectorSprite DropMid = Icon("drop-mid");
    public static readonly VectorSprite DropFull = Icon("drop-full");
    public static readonly VectorSprite Heart = Icon("heart");
    public static readonly VectorSprite HeartLow = Icon("heart-low");
    public static readonly VectorSprite HeartMid = Icon("heart-mid");
    public static readonly VectorSprite HeartFull = Icon("heart-full");
    /// <summary>
    /// Only the heart has an empty form. Code that treats the three gauges alike can't count on one
    /// for food or drops.
    /// </summary>
    public static readonly VectorSprite HeartEmpty = Icon("heart-empty");
    public static readonly VectorSprite Sponge = Icon("sponge");
    public static readonly VectorSprite Bubble = Icon("bubble");
    public static readonly VectorSprite Bath = Icon("bath");

    // Moods
    public static readonly VectorSprite MoodHappy = Icon("mood-happy");
    /// <summary>
    /// The eight moods share the prefix "mood-" but have no neutral default among them, so a new
    /// mood needs both a drawing and a field here.
    /// </summary>
    public static readonly VectorSprite MoodOkay = Icon("mood-okay");
    public static readonly VectorSprite MoodSad = Icon("mood-sad");
    public static readonly VectorSprite MoodAngry = Icon("mood-angry");
    public static readonly VectorSprite MoodLove = Icon("mood-love");
    public static readonly VectorSprite MoodSleepy = Icon("mood-sleepy");
    public static readonly VectorSprite MoodHungry = Icon("mood-hungry");
    public static readonly VectorSprite MoodDirty = Icon("mood-dirty");

    // Quests and time
    public static readonly VectorSprite Quest = Icon("quest");
    public static readonly VectorSprite Broom = Icon("broom");
    public static readonly VectorSprite Calendar = Icon("calendar");
    public static readonly VectorSprite Clock = Icon("clock");
    public static readonly VectorSprite Timer = Icon("timer");
    public static readonly VectorSprite Hourglass = Icon("hourglass");
    public static readonly VectorSprite Sunrise = Icon("sunrise");
    public static readonly VectorSprite Sun = Icon("sun");
    public static readonly VectorSprite Moon = Icon("moon");
    public static readonly VectorSprite Cloud = Icon("cloud");
    /// <summary>
    /// The six skills share the prefix "skill-", which keeps their drawings together in a sorted
    /// folder and their fields together in completion lists.
    /// </summary>
    public static readonly VectorSprite SkillKnowledge = Icon("skill-knowledge");
    public static readonly VectorSprite SkillStrength = Icon("skill-strength");
    public static readonly VectorSprite SkillFocus = Icon("skill-focus");
    public static readonly VectorSprite SkillStamina = Icon("skill-stamina");
    public static readonly VectorSprite SkillTeamwork = Icon("skill-teamwork");
    public static readonly VectorSprite SkillKindness = Icon("skill-kindness");

    // Places and play
    public static readonly VectorSprite Home = Icon("home");
    public static readonly VectorSprite Backyard = Icon("backyard");
    public static readonly VectorSprite Plaza = Icon("plaza");
    /// <summary>
    /// Map, Pin and Compass are independent icons. A pin on a map has to be put together by the
    /// caller.
    /// </summary>
    public static readonly VectorSprite Map = Icon("map");
    public static readonly VectorSprite Pin = Icon("pin");
    public static readonly VectorSprite Compass = Icon("compass");
    public static readonly VectorSprite Flag = Icon("flag");
    public static readonly VectorSprite Balloon = Icon("balloon");
    public static readonly VectorSprite Boat = Icon("boat");
    public static readonly VectorSprite Rocket = Icon("rocket");
    public static readonly VectorSprite GamePad = Icon("game-pad");
    public static readonly VectorSprite Dice = Icon("dice");
    public static readonly VectorSprite Hammer = Icon("hammer");
    public static readonly VectorSprite Flower = Icon("flower");

    // Belongings; the hat, glasses, scarf and wings stand for the head, face, neck and back slots
    public static readonly VectorSprite Wardrobe = Icon("wardrobe");
    /// <summary>
    /// This and the next three double as signs for the slots, so a new drawing also changes how its
    /// slot is shown.
    /// </summary>
    public static readonly VectorSprite Hat = Icon("hat");
    public static readonly VectorSprite Glasses = Icon("glasses");
    public static readonly VectorSprite Scarf = Icon("scarf");
    public static readonly VectorSprite Wings = Icon("wings");
    public static readonly VectorSprite Shirt = Icon("shirt");
    public static readonly VectorSprite BowTie = Icon("bow-tie");
    public static readonly VectorSprite Shoe = Icon("shoe");
    public static readonly VectorSprite Palette = Icon("palette");
    public static readonly VectorSprite Potion = Icon("potion");
    /// <summary>
    /// Bag, Basket and ShoppingBag are three different drawings, so check which one a screen uses
    /// before replacing it.
    /// </summary>
    public static readonly VectorSprite Bag = Icon("bag");
    public static readonly VectorSprite Box = Icon("box");
    public static readonly VectorSprite Basket = Icon("basket");
    public static readonly VectorSprite Shop = Icon("shop");
    public static readonly VectorSprite ShoppingBag = Icon("shopping-bag");

    // People
    public static readonly VectorSprite Child = Icon("child");
    public static readonly VectorSprite Parent = Icon("parent");
    public static readonly VectorSprite Friends = Icon("friends");
    public static readonly VectorSprite FamilyTree = Icon("family-tree");
    public static readonly VectorSprite Hand = Icon("hand");
    /// <summary>
    /// Hand and HandOpen are two still pictures. Code that wants a grabbing hand has to switch
    /// between the fields.
    /// </summary>
    public static readonly VectorSprite HandOpen = Icon("hand-open");
    public static readonly VectorSprite ThumbsUp = Icon("thumbs-up");

    /// <summary>
    /// Puts the name into the path unchanged, so "arrow-left" gives "svg/icons/arrow-left.svg".
    /// Pass it without folder or extension, in lower case with hyphens, since some file systems
    /// tell capitals apart. The compiler can't check that the drawing exists, so a misspelt name
    /// shows up only when the program runs. To add an icon, save the drawing under assets/svg/icons
    /// and add a field that calls this.
    /// </summary>
    static VectorSprite Icon(string name) => VectorSprite.FromFile($"svg/icons/{name}.svg");
}
