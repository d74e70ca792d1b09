/*
 * Holds two tables, one of item keys and one of wearables, and compares the enums and lookups of
 * Item.Key and Clothing.VevodClothingItem with them row by row. A row's position in its table is
 * the numeric value expected of its enum case, so the order of rows matters as much as their text.
 * The loops check each lookup in both directions, from case to text and back, and the second one
 * also ties wearables to their items and pivots. The last test deals with texts that name no
 * wearable, and with the note that is logged for an empty case.
 */
using ItemKey = Nuva.Configs.Item.Key.Case;
using Wearable = Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva.Configs.Tests;

/// <summary>The whole catalogue, case by case, as the backend writes it. A star marks a placeable building.</summary>
public sealed class KeyCatalogueTests
{
    /// <summary>
    /// Entries are separated by spaces and line breaks, and their position counts from 0: raspberry
    /// is 0, food is 1, mango is 2. Inserting or moving a word shifts the expected value of all
    /// that follow, so a change here has to match the enum's numbering. The star is a mark for this
    /// test and is cut off before the text is compared.
    /// </summary>
    const string Keys = """
        raspberry food mango pineapple apple blueberry dragon_fruit white_flower* pink_flower* blue_flower*
        tufted_shrub* slope_shrub* flowering_bush* purffle_shrub dense_bush* mushroom_bunch* mushroom_stump*
        good_rock* pillar_rock* mossy_rock* stone_bunch sharp_rock forest_pebbles purffle_elm* corked_acacia
        pillow_oak* twisted_pine* honey_hickory* star_glasses framed_glasses circle_glasses skull_hat ghost_hat
        founders_hat bat_headband skull_necklace ropetie_collar frilly_bow founders_bow bat_bowtie bandana_collar
        construction_hat construction_badge sailor_cap sailor_bow jeweled_tiara bronze_necklace star_slug_headband
        vezi_rovu_headband zodovovu_headband dozededore_headband feathered_headband arrow_tipped_horn_headband
        moon_stars_headband solar_headband star_springy_headband xmas_hat_22 beach_permit sand_slope_3*
        sand_slope_2* sand_slope_1* salt_crystal* s_brine_rock rock_wall* m_brine_rock* l_brine_rock* brine_tree_3*
        brine_tree_2* brine_twinkle_weed* brine_cattails* brine_bush_1 brine_seashell* brine_rock_arch*
        brine_jelly_eggs* brine_grass_3* brine_grass_2* brine_grass_1* brine_coral_flower* brine_cave_small*
        brine_tree_1* brine_starfish* brine_sprout* brine_starfish_eyepatch salt_crystal_necklace salted_moustache
        twinkle_weed_crown scorplio_f_egg_capsule scorplio_m_egg_capsule ahoot_egg_capsule nuvaicorn_egg_capsule
        whoofee_egg_capsule purrkles_egg_capsule crocosaur_egg_capsule bunyun_egg_capsule polair_egg_capsule
        ferox_egg_capsule amborn_egg_capsule blue_potion green_potion red_potion yellow_potion flower_bloom_potion
        beach_ball_potion blue_seas_potion pink_sands_potion sailor_potion malachite_potion drill_hat drill_pack
        train_hat train_pack plane_hat plane_pack black_floor_bed* gray_floor_bed* purple_floor_bed* red_floor_bed*
        yellow_floor_bed* white_floor_bed* blue_floor_bed* blue_donkey_rock* brown_donkey_rock* chilled_brine_bush*
        sun_bleached_brine_bush* sun_bleached_cone_tree* chilled_cone_tree* camping_lantern* camp_fire*
        brown_boot_rock* green_boot_rock* coral_pretzel* ice_cooler* flaming_coral* smokey_coral* black_fire_pit*
        white_fire_pit* black_folding_chair* white_folding_chair* purple_folding_chair* red_folding_chair*
        yellow_folding_chair* blue_folding_chair* grey_folding_chair* blue_glowing_salt_crystal*
        green_glowing_salt_crystal* purple_glowing_salt_crystal* red_glowing_salt_crystal*
        yellow_glowing_salt_crystal* grey_glowing_salt_crystal* sunny_palm* starry_palm* brine_root the_camper_rv*
        black_sleeping_bag* gray_sleeping_bag* purple_sleeping_bag* red_sleeping_bag* yellow_sleeping_bag*
        white_sleeping_bag* blue_sleeping_bag* small_starfish_arch* hover_table* cloudy_oak red_tent* white_tent*
        black_tent* purple_tent* yellow_tent* blue_tent* grey_tent* hover_grill* ancient_raptor_bone_spine
        ancient_saber_tooth_bone_wings ancient_wyvern_bone_cage clam_witch_staff fae_witch_staff white_mage_staff
        fae_witch_glasses ancient_raptor_skull ancient_saber_tooth_skull ancient_wyvern_skull clam_witch_hat
        fae_witch_hat white_mage_hat clam_witch_cloak fae_witch_necklace white_mage_cloak haunted_herring
        white_sea_turtle_potion kelp_potion clear_puddle_potion shark_potion fishing_bucket_hat fishing_ball_cap_hat
        hook_necklace fin_floatie bottled_boat* bubble_wand* red_undersea_chimes* blue_undersea_chimes*
        bioluminescent_post* yellow_starfish_stand* pink_starfish_stand* wetlands_permit warm_wreath_wrap
        twinkle_tinsel_trot_antlers festive_evergreen_cap festive_crimson_currant_cap holly_jolly_festive_beard
        cape_of_the_caroling_crusader cape_of_the_chimney_climber light_day_festival_pack snorkel scuba_tank
        head_mirror stethoscope camera_necklace nuva_eye_patch black_eye_patch green_eye_patch red_eye_patch
        white_eye_patch yellow_eye_patch nuva_ninja_headband black_ninja_headband green_ninja_headband
        red_ninja_headband white_ninja_headband yellow_ninja_headband white_surfboard* grey_surfboard*
        red_surfboard* green_surfboard* blue_surfboard* purple_surfboard* yellow_surfboard* black_beach_tube
        blue_beach_tube donut_beach_tube flower_beach_tube gold_beach_tube green_beach_tube purple_beach_tube
        red_beach_tube yellow_beach_tube hermit_hideout berry_bush_nest weaver_warbler_nest whoofee_cushion
        puppy_pack flight_goggles parachute_pack head_howler lily_sprout small_mushroom_hat black_beachtube
        blue_beachtube donut_beachtube flower_beachtube gold_beachtube green_beachtube purple_beachtube
        red_beachtube yellow_beachtube volleyball_net* volleyball* watermelon_ball* beachball*
        beach_umbrella_rainbow* beach_umbrella_blue* kiddie_pool_rainbow* kiddie_pool_blue* figsie_roll
        pink_berry_pop zing_a_ling jumpkin_bucket ghost_inflatable_scares* ghost_inflatable_sleeps*
        ghost_inflatable_approves* jumpkin_small_joy* jumpkin_small_mad* jumpkin_small_smug* jumpkin_large*
        figsie_pie pink_berry_pie lemon_berry_pie scrab_apple_pie jumpkin_pie barista_hat barista_headset
        barista_apron cinnamon_stick jumpkin_spice_potion foam_collar white_moustache cookie_checkerboard
        star_top_gold star_top_silver led_lights_color led_lights_gold candy_cane present_box lights_tree*
        lights_tree_artificial_blue* lights_tree_artificial_red* lights_ribbon_post* lights_candy_cane_blue*
        lights_candy_cane_red* lights_candy_cane_green* lights_ornament_blue* lights_ornament_red*
        lights_present_blue* lights_present_red* lights_tree_potion new_years_2025_potion balloons_black*
        balloons_gold* block_2025_black* block_2025_gold* post_clock_black* post_clock_gold* drone firework_rocket
        glasses_2025_black glasses_2025_gold top_hat_black top_hat_gold bead_necklace_black bead_necklace_gold
        cupid_wings_red cupid_wings_pink valentines_rose_red valentines_rose_pink box_of_chocolates_red
        box_of_chocolates_pink heart_necklace_red heart_necklace_pink valentines_potion balloons_hearts_red*
        balloons_hearts_pink* polair_plush_blue* polair_plush_pink* rose_pot_red* rose_pot_pink* carrot_orange
        carrot_gold fishing_net_blue fishing_net_brown easter_basket_brown easter_basket_white shades_black
        shades_colors easter_bunny_ears_blue easter_bunny_ears_white easter_bow_blue easter_bow_white
        bunny_home_blue* bunny_home_white* easter_egg_wheelbarrow_blue* easter_egg_wheelbarrow_white*
        giant_carrot_orange* giant_carrot_gold* bottled_boat_gold* ship_wheel* tie_black captain_cruise_jacket
        captain_cruise_hat
        """;

    /// <summary>Every wearable after Empty, in order, with the pivot it hangs from.</summary>
    const string Wearables = """
        salt_crystal_necklace:neck twinkle_weed_crown:head salted_moustache:face brine_starfish_eyepatch:face
        xmas_hat_22:head star_springy_headband:head solar_headband:head moon_stars_headband:head
        arrow_tipped_horn_headband:head feathered_headband:head dozededore_headband:head zodovovu_headband:head
        vezi_rovu_headband:head star_slug_headband:head bronze_necklace:neck jeweled_tiara:head sailor_bow:neck
        sailor_cap:head construction_badge:neck construction_hat:head star_glasses:face framed_glasses:face
        circle_glasses:face skull_hat:head ghost_hat:head founders_hat:head bat_headband:head skull_necklace:neck
        ropetie_collar:neck frilly_bow:neck founders_bow:neck bat_bowtie:neck bandana_collar:neck drill_pack:back
        drill_hat:head train_pack:back train_hat:head plane_pack:back plane_hat:head ancient_raptor_bone_spine:back
        ancient_saber_tooth_bone_wings:back ancient_wyvern_bone_cage:back clam_witch_staff:back fae_witch_staff:back
        white_mage_staff:back fae_witch_glasses:face ancient_raptor_skull:head ancient_saber_tooth_skull:head
        ancient_wyvern_skull:head clam_witch_hat:head fae_witch_hat:head white_mage_hat:head clam_witch_cloak:neck
        fae_witch_necklace:neck white_mage_cloak:neck haunted_herring:head fishing_bucket_hat:head
        fishing_ball_cap_hat:head hook_necklace:neck fin_floatie:back warm_wreath_wrap:neck
        twinkle_tinsel_trot_antlers:head festive_evergreen_cap:head festive_crimson_currant_cap:head
        holly_jolly_festive_beard:face cape_of_the_caroling_crusader:back cape_of_the_chimney_climber:back
        light_day_festival_pack:back snorkel:face scuba_tank:back head_mirror:head stethoscope:neck
        camera_necklace:neck nuva_eye_patch:face black_eye_patch:face green_eye_patch:face red_eye_patch:face
        white_eye_patch:face yellow_eye_patch:face nuva_ninja_headband:head black_ninja_headband:head
        green_ninja_headband:head red_ninja_headband:head white_ninja_headband:head yellow_ninja_headband:head
        black_beachtube:back blue_beachtube:back donut_beachtube:back flower_beachtube:back gold_beachtube:back
        green_beachtube:back purple_beachtube:back red_beachtube:back yellow_beachtube:back hermit_hideout:back
        berry_bush_nest:back weaver_warbler_nest:back whoofee_cushion:back puppy_pack:back flight_goggles:face
        parachute_pack:back head_howler:head lily_sprout:head small_mushroom_hat:head jumpkin_bucket:face
        barista_hat:head barista_headset:face barista_apron:neck cinnamon_stick:back foam_collar:neck
        white_moustache:face cookie_checkerboard:head star_top_gold:head star_top_silver:head led_lights_color:neck
        led_lights_gold:neck candy_cane:back present_box:back drone:back firework_rocket:back
        glasses_2025_black:face glasses_2025_gold:face top_hat_black:head top_hat_gold:head bead_necklace_black:neck
        bead_necklace_gold:neck cupid_wings_red:back cupid_wings_pink:back valentines_rose_red:face
        valentines_rose_pink:face box_of_chocolates_red:head box_of_chocolates_pink:head heart_necklace_red:neck
        heart_necklace_pink:neck carrot_orange:back carrot_gold:back fishing_net_blue:back fishing_net_brown:back
        easter_basket_brown:face easter_basket_white:face shades_black:face shades_colors:face
        easter_bunny_ears_blue:head easter_bunny_ears_white:head easter_bow_blue:neck easter_bow_white:neck
        tie_black:neck captain_cruise_jacket:back captain_cruise_hat:head
        """;

    [Fact]
    public void EveryKeyHasItsPlaceItsTextAndItsKind()
    {
        // Raw string literals take their line breaks from the source, so a checkout with carriage
        // returns would leave one at the end of a word; TrimEntries removes it. RemoveEmptyEntries
        // drops the gaps left by neighbouring separators.
        var rows = Keys.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The fixed count notices a key that was removed from both the table and the code, which a
        // comparison of the two would let pass.
        Assert.Equal(367, rows.Length);
        Assert.Equal(rows.Length, Item.Key.All.Count);
        // The query's lambda pairs each row with its index, and that index becomes the enum value.
        foreach (var (row, position) in rows.Select((row, position) => (row, position)))
        {
            // For white_flower* this gives the text white_flower and true; for raspberry it gives
            // raspberry and false.
            var (text, building) = (row.TrimEnd('*'), row.EndsWith('*'));
            var key = (ItemKey)position;
            Assert.Equal((text, building), (Item.Key.ToString(key), Item.Key.IsBuilding(key)));
            // The way back also rules out duplicates: a text that stood in two rows could not give
            // back both positions, so one of them would fail.
            Assert.Equal(key, Item.Key.FromString(text));
        }
        // The number of buildings is pinned separately, so that a star and its case in the code
        // can't change together unnoticed.
        Assert.Equal(154, rows.Count(row => row.EndsWith('*')));
    }

    [Fact]
    public void ExactlyTheColourPotionsArePotions()
    {
        // The potions stand in catalogue order, because the filtered catalogue is compared as a
        // sequence. The list holds the keys whose text ends in _potion, and a new potion must be
        // entered at its place among them.
        ItemKey[] potions =
        [
            ItemKey.BluePotion, ItemKey.GreenPotion, ItemKey.RedPotion, ItemKey.YellowPotion, ItemKey.FlowerBloomPotion,
            ItemKey.BeachBallPotion, ItemKey.BlueSeasPotion, ItemKey.PinkSandsPotion, ItemKey.SailorPotion,
            ItemKey.MalachitePotion, ItemKey.WhiteSeaTurtlePotion, ItemKey.KelpPotion, ItemKey.ClearPuddlePotion,
            ItemKey.SharkPotion, ItemKey.JumpkinSpicePotion, ItemKey.LightsTreePotion, ItemKey.NewYears2025Potion,
            ItemKey.ValentinesPotion,
        ];
        Assert.Equal(potions, Item.Key.All.Where(key => Item.Key.IsPotion(key)));
        // Null and 367, the first value past the 367 keys that count from 0, are answered with
        // false, so callers may ask about an item without a known key.
        Assert.False(Item.Key.IsPotion(null) || Item.Key.IsBuilding(null) || Item.Key.IsPotion((ItemKey)367));
        // No key has no text: null comes back, not an empty string.
        Assert.Null(Item.Key.ToString(null));
    }

    [Fact]
    public void EveryWearableHasItsTextItsPivotAndItsItem()
    {
        // Each row is a text and its pivot joined by a colon, and the rows are split apart in the
        // same way as the item keys.
        var rows = Wearables.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(149, rows.Length);
        Assert.Equal(rows.Length, Wearable.All.Count);
        // Wearables count from 1, because value 0 is left to Empty, which has no row. The first
        // row, salt_crystal_necklace, is therefore case 1.
        foreach (var (row, position) in rows.Select((row, position) => (row, position + 1)))
        {
            // The table writes pivots in lower case, so neck is matched to its enum name without
            // regard to case. A misspelt pivot makes Enum.Parse throw, which fails the test at
            // that row.
            var (text, pivot) = (row.Split(':')[0], Enum.Parse<Wearable.PivotType>(row.Split(':')[1], ignoreCase: true));
            var wearable = (Wearable.Case)position;
            // The item and the wearable share one text but have different numbers: star_glasses
            // has its own position in each table. The text is the bridge between the two enums.
            var key = Item.Key.FromString(text);
            Assert.Equal((text, pivot), (Wearable.ToString(wearable), Wearable.FromCase(wearable)));
            Assert.Equal(wearable, Wearable.FromString(text));
            // An unknown item text gives a negative key, so this catches a wearable that no item
            // sells, and the message names it.
            Assert.True(key >= 0, text);
            // Starting from the item must lead to the same wearable and pivot as starting from the
            // wearable's own text.
            Assert.Equal((wearable, pivot), (Wearable.FromItem(key), Wearable.PivotFromItem(key)));
        }
    }

    [Fact]
    public void TextsThatNameNoWearableGiveEmptyAndEmptyHasNoPivot()
    {
        // Other tests may look up pivots meanwhile; only this thread's notes count.
        var (notes, thread) = (new List<object?>(), Environment.CurrentManagedThreadId);
        // The hook is static and shared with tests on other threads, so it is set before the first
        // lookup and keeps just the notes raised on this thread. The lookups below are
        // synchronous, so their notes arrive on the thread that was remembered above.
        RecordLog.LogEditor = note =>
        {
            if (Environment.CurrentManagedThreadId == thread)
                notes.Add(note);
        };
        try
        {
            // Four ways to name no wearable: null, an empty text, an item's text that is not a
            // wearable's, and an item that can't be worn. The catalogue has both black_beach_tube
            // and black_beachtube, and the wearables know just the second, so a tidy-up of that
            // spelling would change the result.
            Assert.Equal(
                [Wearable.Case.Empty, Wearable.Case.Empty, Wearable.Case.Empty, Wearable.Case.Empty],
                [Wearable.FromString(null), Wearable.FromString(""), Wearable.FromString("black_beach_tube"),
                    Wearable.FromItem(ItemKey.Strawberry)]);
            Assert.Equal(Wearable.Case.Empty, Wearable.FromItem(null));
            // Asking for the pivot of no item gives null.
            Assert.Null(Wearable.PivotFromItem(null));
            // The list must still be empty here, which shows that the lookups so far raise no
            // note. The check has to come before the next call, which does raise one.
            Assert.Equal([], notes);

            // Asking for the pivot of Empty itself also gives null but leaves a note, since a
            // caller that gets this far has a wearable without a case.
            Assert.Null(Wearable.FromCase(Wearable.Case.Empty));
            // The wording is compared in full and the list must hold exactly one note, so a
            // changed message or a second note fails here.
            Assert.Equal(["Case is Empty, meaning there is no item, or an item case needs to be created."], notes);
        }
        finally
        {
            // The hook is cleared even when an assertion fails; otherwise the static field would
            // keep this test's list alive and go on calling it.
            RecordLog.LogEditor = null;
        }
    }
}
