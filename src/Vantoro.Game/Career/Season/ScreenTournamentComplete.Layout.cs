/*
 * Combines the trophy's 3D view with flat widgets: the sunburst, the model view, and then the
 * winner's logo, text and buttons on the right. The share labels lie in the same stage as the
 * buttons, and ShowSharePanel swaps the two. The stage node starts inactive; Enable and Disable
 * switch it on and off.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenTournamentComplete
{
    /// <summary>
    /// Ties the 3D view to the widgets' units. In a view 1080 units high the camera takes in 1080 /
    /// 690, about 1.57 metres, and the offset of 430 comes to about 0.62 metres.
    /// </summary>
    private const float UnitsPerMetre = 690;

    /// <summary>How far left of the window's middle the trophy stands.</summary>
    private const float TrophyOffset = 430;

    private static readonly Gradient Night = Gradient.Vertical(
        Ink.WithAlpha(0.45f),
        Ink.WithAlpha(0.84f),
        Ink.WithAlpha(0.96f)
    );

    // Deep under the ground, where the match's camera cannot see it.
    private readonly Node stages = new("Trophy stage") { Position = new(0, -300, 0), Active = false };
    private readonly Image sunburst = Illustration(ChampionshipCup.Sunburst, 1500);
    private readonly Image imageLogoWinner = Illustration(null, 420);
    private readonly Label textWinner = Heading(size: 100)
        .Wrapped()
        .AlignCenter()
        .Set(label => label.Shadow = Ink);
    private readonly Label sharePanelLabelTop = Heading(size: 48);
    private readonly Label sharePanelLabelBottom = Heading(size: 72).AlignCenter();
    /// <summary>
    /// Assigned in Build. Load hangs the trophy and the effects on this view's stage, so Build has
    /// to come first.
    /// </summary>
    private ModelView view = null!;
    private Widget buttonPanel = null!;
    private Widget sharePanel = null!;

    /// <summary>
    /// The sunburst uses the same offset as the trophy, so its rays stay centred on the cup's line,
    /// and it precedes the view so as to lie behind it. Aiming is repeated every frame, which keeps
    /// the two together when the window changes size.
    /// </summary>
    protected override Widget Build() =>
        new Panel(
            Night,
            sunburst.Shifted(-TrophyOffset, -110).EveryFrame(static rays => rays.Angle += 5 * Time.Delta),
            view = new ModelView(stages).EveryFrame(FrameTrophy),
            Stage(
                Stack(
                        Column(imageLogoWinner, textWinner.Height(360)).Top(60),
                        buttonPanel = Row(
                                Secondary("SHARE", ShareScreenshot, Icons.Share).Width(300),
                                Primary("CONTINUE", ButtonContinue_OnClick)
                            )
                            .CenterX()
                            .Bottom()
                    )
                    .Width(860)
                    .Margin(0, 40)
                    .Right(80),
                sharePanel = Stack(
                    Chip(sharePanelLabelTop).At(70, 50),
                    sharePanelLabelBottom.Width(860).Right(80).Bottom(50)
                )
            )
        );

    /// <summary>The view fills the window, but the trophy keeps its size and place among the widgets.</summary>
    private static void FrameTrophy(ModelView view) =>
        view.Aim(
            new Vector3(-TrophyOffset / UnitsPerMetre, ChampionshipCup.Height * 0.46f, 0),
            view.Size.Y / UnitsPerMetre
        );

    /// <summary>
    /// Uses winningTeamColour, so it must run after Enable has set it. The text follows the logo by
    /// 0.15 seconds.
    /// </summary>
    private void PlayEntrance()
    {
        sunburst.Color = winningTeamColour.Lighter(0.25f);
        SlideIn(imageLogoWinner, 300, delay: 0.3f);
        SlideIn(textWinner, 400, delay: 0.45f);
    }
}
