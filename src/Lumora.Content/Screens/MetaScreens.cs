/*
 * Registers the tournament's leaderboard and, through RegisterResults, the scenes that surround a
 * level. Leaderboard builds a popup with the tournament's name, a scrolling list and a caption,
 * and hands the list to its screen empty. Rival builds one row, which becomes the template for the
 * rows of that list.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The screens around a level: the tournament, the results, the pause and the welcome back.</summary>
internal static partial class MetaScreens
{
    /// <summary>
    /// The height of one leaderboard row, fixed so that each copy of the template takes the same
    /// space in the scroll.
    /// </summary>
    private const float RowHeight = 130f;

    public static void Register()
    {
        Catalogue.RegisterScene(nameof(LeaderboardScreen), Leaderboard);
        RegisterResults();
    }

    /// <summary>
    /// The name label and the rows are left blank here, and LeaderboardScreen receives the
    /// references it needs to fill them.
    /// </summary>
    private static void Leaderboard()
    {
        var popup = Popup.Create(title: "leaderboard_key", Theme.Blue, height: 1500f);
        var rows = Column().Named("Rows").Spaced(10f);
        var scroll = Scroll(out _, rows);
        popup.Body.Column(
            Pill(Icon(Glyphs.Trophy, 70f), Label(out var name, "", TextStyle.Bold)).Named("Tournament"),
            scroll,
            Label("leaderboard_text_key", TextStyle.Caption).Out(out SceneObject bottom));
        // The rows column serves as both the slots' root and their content root, while the scroll
        // around it is the viewport. CloseButton can be null, and the operator here relies on
        // Popup.Create making one unless told otherwise.
        popup.Root.Add(new LeaderboardScreen
        {
            _rootContent = popup.View._panel,
            _backButton = popup.View.CloseButton!,
            _lbSlotTemplate = Scenes.BuildTemplate(Rival),
            _lbSlotsViewport = scroll,
            _lbSlotsRoot = rows,
            _lbSlotsContentRoot = rows,
            _tournamentName = name,
            _bottomContent = bottom,
        });
    }

    private static LeaderboardSlot Rival()
    {
        // Two slabs lie behind the content, the sand one inset so that the paper shows as a rim.
        // In the score box the cup is 60 wide and centred 48 from the left, so it ends at 78, and
        // the number's inset of 82 keeps it clear by 4.
        var rect = Node("Row",
                Slab(Theme.Paper, 30f).Fill().Out(out Image back1),
                Slab(Theme.Sand with { A = 0.5f }, 26f).Fill(new Insets(8f, 8f, 8f, 50f)).Out(out Image back2),
                Row(
                    Number(out var place, "", TextStyle.Title with { Color = Theme.Brown, IsOutlined = false }).Sized(130f, 100f),
                    FlagContent.Banner(out var flag, 96f),
                    Text(out var name, "", TextStyle.Body).Left(),
                    // The cup says that the number is what the row has won in the tournament, not a count of anything.
                    Slab(Theme.Blue, 30f).Sized(230f, 90f).Out(out Image scoreBack).Holding(
                        Icon(Glyphs.Trophy, 60f).On(Alignment.MiddleLeft, 48f),
                        Number(out var score, "", TextStyle.Bold).Fill(new Insets(82f, 14f, 6f, 10f))))
                    .Spaced(20f).Fill(new Insets(20f, 20f, 14f, 14f)))
            .Tall(RowHeight).Wide(Theme.PopupWidth - 80f);
        // The slabs are built in the ordinary colours. The player's colours and those of the first
        // three places are only stored on the slot, which has the images and the number at hand to
        // recolour.
        return rect.Add(new LeaderboardSlot
        {
            _placeNumber = place,
            _scoreNumber = score,
            _name = name,
            _flag = flag,
            _back1 = back1,
            _back2 = back2,
            _scoreBack = scoreBack,
            _playerColorBack1 = Theme.Yellow.Lighter(0.5f),
            _playerColorBack2 = Theme.Yellow,
            _playerColorScoreBack = Theme.Orange,
            _placeColor1 = Theme.Orange,
            _placeColor2 = Theme.Grey.Darker(0.2f),
            _placeColor3 = Paint.Copper,
        });
    }
}
