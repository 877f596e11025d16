/*
 * Lays out the customisation page, with the live figure on the left and the role buttons, slot
 * cards and two steppers on the right. Building it also fills roleButtons and cosmeticButtons, so
 * that a button or card can later be found by its role or slot. The figure's view and the cards'
 * previews all put their stages under the one stages node.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenCustomisation
{
    private static readonly Gradient Halo = Gradient.Glow(
        Ink.WithAlpha(0.75f),
        Ink.WithAlpha(0.5f),
        Ink.WithAlpha(0)
    );

    private readonly Node stages = new("Customisation stages");
    private readonly Dictionary<Role, (TextButton Button, Widget Marker)> roleButtons = [];
    private readonly ButtonFlipGroupContainer button_Gender = Stepper();
    private readonly ButtonFlipGroupContainer button_Super = Stepper();
    private ModelView modelView = null!;
    private Widget superSelector = null!;

    protected override Widget Build()
    {
        modelView = new ModelView(stages);
        // Centres the view 0.89 up and makes it 2.4 high, so it spans from about -0.31 to 2.09,
        // which leaves room above and below the figure.
        modelView.Aim(new(0, 0.89f, 0), 2.4f);
        return Page(
            Row(
                    Stack(new Panel(Halo).Margin(-90, -30), modelView).Width(720),
                    Column(
                            Row(
                                RoleButton(Role.Batsman, Icons.Bat, "BAT"),
                                RoleButton(Role.Bowler, Icons.Ball, "BOWL"),
                                RoleButton(Role.WicketKeeper, Icons.Gloves, "KEEP"),
                                RoleButton(Role.AllRounder, Icons.Cap, "FIELD")
                            ),
                            Column(Slots.Select(SlotCard)).Grow(),
                            Row(
                                    Captioned("MALE OR FEMALE", button_Gender).Grow(),
                                    superSelector = Captioned("SUPER MODE", button_Super).Grow()
                                )
                                .Spaced(48)
                        )
                        .Grow()
                )
                .Spaced(40)
                .Grow()
        );
    }

    private Widget RoleButton(Role role, Picture icon, string text)
    {
        // Stores the pair for later lookup and unpacks it in the same statement.
        var (button, marker) = roleButtons[role] = (
            MenuButton(icon, text, () => Button_Role(role)).Height(ControlHeight),
            NewMarker()
        );
        return Stack(button, marker).Grow();
    }

    /// <summary>
    /// A batsman's slots get the compact card, with the picture beside the text; slots of other
    /// roles get the large one with a description.
    /// </summary>
    private CosmeticButton SlotCard(Slot slot) =>
        cosmeticButtons[slot] = new CosmeticButton(stages, alone: slot.Role != Role.Batsman).Grow();
}
