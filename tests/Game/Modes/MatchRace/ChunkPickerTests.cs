/*
 * Checks the picker that rerolls a race's chunks for coins or a video, and the spin that its
 * buttons play. Load builds a race with the picker, three buttons, a price text and a coin
 * counter, then pays in the coins and shows the play menu. The tests press the picker's buttons
 * through its methods and read the outcome from Chunks, Race and the fields that Load filled. A
 * test must therefore call Load before it touches picker or price.
 */
using Board = Vaulters.Ui.BoardManager.Board;

namespace Vaulters.Game.Tests.Modes.MatchRace;

public sealed class ChunkPickerTests : RaceTest
{
    private ChunkPicker picker = null!;
    private TextWidget price = null!;

    /// <summary>
    /// True only if the whole pool is legendary; a single plain chunk makes it false.
    /// </summary>
    private static bool Legendary => Chunks.ChunksPool.All(chunk => chunk.forceUseLegendary);

    [Fact]
    public void Each_coin_reroll_costs_more_and_one_that_cannot_be_paid_changes_nothing()
    {
        Load(coins: 3700);
        picker.ButtonCoins();
        picker.ButtonCoins();
        Assert.Equal(1500, picker.CoinsPrice);
        picker.ButtonCoins();
        // 3700 - 75 = 3625 was spent. The third reroll took 1500 of it, so the first two cost 2125
        // together.
        Assert.Equal(("2,125", 75u), (price.Text, CoinsManager.Instance.coinValueFast));

        // Copied into a list, so a change made to the row in place would show up too.
        var row = Chunks.Chunks.ToList();
        picker.ButtonCoins();
        Assert.Equal(row, Chunks.Chunks);
    }

    [Fact]
    public void A_legendary_video_that_fails_leaves_the_next_coin_reroll_plain()
    {
        Load(coins: 5000, withAds: true);
        picker.ButtonLegendaryVideo();
        // Game time stands still while the video is up. Once it runs again without a success, the
        // request for legendary chunks must be forgotten.
        RunUntil(() => Time.Scale > 0, 10);
        picker.ButtonCoins();
        Assert.False(Legendary);
    }

    [Fact]
    public void After_a_watched_legendary_video_the_coin_rerolls_of_the_visit_stay_legendary()
    {
        Load(coins: 5000, withAds: true);
        picker.ButtonLegendaryVideo();
        // Reports the success directly, so no video has to play.
        picker.VideoSucces();
        Assert.True(Legendary);
        picker.ButtonCoins();
        Assert.True(Legendary);
    }

    [Fact]
    public void The_spin_settles_on_the_new_level_even_with_fewer_pictures_than_it_would_skip()
    {
        Load();
        Assert.Equal(3, picker.Buttons.Count);
        picker.ShowPickerAnimation();
        RunSeconds(2.5f);

        Assert.False(picker.IsPickingAnim);
        // The level uses two vehicles for three buttons, so only the first two have a picture to
        // compare.
        Assert.Equal(Race.AvailableCarSprites, picker.Buttons.Take(2).Select(button => button.ButtonSprite));
    }

    [Fact]
    public void Play_during_the_spin_settles_every_button_and_starts_the_race()
    {
        Load(coins: 1000);
        picker.ButtonCoins();
        // Half a second is well inside the spin, which the next line confirms; otherwise Play
        // would have nothing to interrupt.
        RunSeconds(0.5f);
        Assert.True(picker.IsPickingAnim);

        picker.ButtonPlay();
        RunSeconds(0.2f);
        Assert.False(picker.IsPickingAnim);
        Assert.Equal(Race.AvailableCarSprites, picker.Buttons.Take(2).Select(button => button.ButtonSprite));
        Assert.True(Race.IsGame);
    }

    private void Load(uint coins = 0, bool withAds = false)
    {
        LoadRace(extra: parts =>
        {
            var canvas = parts.Canvas;
            if (withAds)
            {
                canvas.Add<UiInputController>();
                canvas.Add<GlimPluginsBinding>().Enabled = false;
            }
            // Added but switched off, so that the component is present without running its own
            // updates.
            canvas.Add<GameManager>().Enabled = false;
            var added = canvas.AddRect("Added");
            canvas.Add(new CoinsManager { addCoinsAnim = added.Add(new HitPointAnim { txt = added.Add<TextWidget>() }) });
            var buttons = canvas.AddRect("Buttons");
            foreach (var i in Enumerable.Range(0, 3))
            {
                var button = buttons.AddRect($"Button {i}");
                var image = button.AddRect("Picture");
                image.Add<AnimatedObject>();
                button.Add(new CarTypeButton { image = image.Add<Image>() });
            }
            price = canvas.AddRect("Price").Add<TextWidget>();
            picker = canvas.Add(new ChunkPicker { showOnMenu = true, buttonsParent = buttons.Transform, priceTexts = [price] });
        });
        // Coins are added only after the race is loaded, when the CoinsManager made above exists.
        // The menu comes last because the picker is set to show on it.
        CoinsManager.Instance.AddCoins(coins, true, false);
        BoardManager.Instance.ShowBoard(Board.playMenu);
    }
}
