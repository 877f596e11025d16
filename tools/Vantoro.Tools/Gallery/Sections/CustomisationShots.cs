/*
 * Drives the customisation screen as a player would, by pressing its buttons, and leaves it in the
 * state to be pictured. Open and NewItems prepare a game and hand it to Visit, which picks a role
 * and presses keys on its first card. Worn goes further: it equips three items, returns to the
 * title and plays a match in which they are worn.
 */
namespace Vantoro.Tools;

/// <summary>The customisation screen in each role, with new, locked and equipped items.</summary>
public sealed class CustomisationShots : IGallerySection
{
    /// <summary>More than any slot holds, so that a missing item fails the picture instead of hanging it.</summary>
    private const int CosmeticsInASlot = 20;

    public IEnumerable<Shot> Shots =>
        [
            new("ScreenCustomisation", studio => Open(studio, "BAT")),
            new("ScreenCustomisation.new", NewItems),
            new("ScreenCustomisation.bowling", studio => Open(studio, "BOWL", "Next")),
            new("ScreenCustomisation.keeping", studio => Open(studio, "KEEP", "Previous")),
            new("ScreenCustomisation.fielding", studio => Open(studio, "FIELD", "Next", "About")),
            new("ScreenCustomisation.worn", Worn),
        ];

    /// <summary>Kit chosen on the screen, as the striker wears it in the next match.</summary>
    private static void Worn(Studio studio)
    {
        (string Slot, string Id)[] kit =
        [
            ("bat", "bat_gold"),
            ("stumps", "stumps_neon"),
            ("helmetsBatter", "helmet_gold"),
        ];
        HeadlessGame game = studio.Game(1, SceneManager.FrontEnd);
        game.Click("CUSTOMISE");
        ScreenCustomisation screen = game.WaitFor<ScreenCustomisation>();
        foreach ((string slot, string id) in kit)
        {
            // Unlocked before the card is turned to it, so that the item can be equipped when
            // EQUIP is pressed.
            game.Profile.CosmeticUnlocks[id] = true;
            CosmeticButton card = screen
                .Root.Tree()
                .OfType<CosmeticButton>()
                .First(card => card.TypeKey == slot);
            Widget next = (Widget)card.Tree().First(node => node.Name == "Next");
            // The card's item is checked before each press, so one that is already showing needs
            // none and one two places on needs two.
            for (int item = 0; card.Value?.id != id && item < CosmeticsInASlot; item++)
                game.Click(next);
            game.Click("EQUIP");
        }
        // The kit is chosen in the menus, so the match starts only once the title is back.
        game.Press(Key.Back);
        game.WaitFor<ScreenTitle>();
        MatchShots.PlayUntil(game, new MatchPlan { Overs = 2 }, MatchShots.IsBowled, prepare: null);
        game.Run(0.3f);
    }

    private static void NewItems(Studio studio)
    {
        // The new items are also unlocked, and both lists are filled before Visit opens the
        // screen.
        HeadlessGame game = studio.Game(3, SceneManager.FrontEnd);
        game.Profile.MatchOptions.Gender = Gender.Female;
        game.Profile.newCosmetics = ["bat_heritage", "hat_sun"];
        foreach (string id in game.Profile.newCosmetics)
            game.Profile.CosmeticUnlocks[id] = true;
        Visit(game, "BAT", "Next");
        game.Run(3);
    }

    private static void Open(Studio studio, string role, params string[] keys) =>
        Visit(studio.Game(1, SceneManager.FrontEnd), role, keys);

    /// <summary>Presses keys on the first card of a role.</summary>
    private static void Visit(HeadlessGame game, string role, params string[] keys)
    {
        game.Click("CUSTOMISE");
        ScreenCustomisation screen = game.WaitFor<ScreenCustomisation>();
        game.Click(role);
        // Looked up after the role is pressed, because the first active card depends on the role.
        // The keys are names of nodes inside that card, such as "Next" or "About", not captions.
        CosmeticButton card = screen.Root.Tree().OfType<CosmeticButton>().First(card => card.Active);
        foreach (string key in keys)
            game.Click((Widget)card.Tree().First(node => node.Name == key));
        game.Run(1);
    }
}
