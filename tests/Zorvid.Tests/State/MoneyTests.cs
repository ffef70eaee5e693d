/*
 * Covers money from the stored balance to what the player sees: the shortened text, the counter
 * that runs towards a new balance, and the label that rises over a bay at a payout. Apart from the
 * shortener, which is called directly, the cases step a started game and read the text or position
 * of its nodes.
 */
namespace Zorvid.Tests;

public class MoneyTests
{
    /// <summary>
    /// 999,999 is below a million, so it takes K before rounding and reads 1000.00K. Without a
    /// suffix halves go to the even neighbour, negative amounts are not shortened, and -0.2 loses
    /// its sign.
    /// </summary>
    [Fact]
    public void Amounts_are_shortened_with_the_suffix_chosen_before_rounding()
    {
        (float Amount, string Text)[] cases =
        [
            (0, "0"), (2.5f, "2"), (3.5f, "4"), (999.6f, "1000"), (-1500, "-1500"), (-0.2f, "0"), (1000, "1.00K"), (1e6f, "1.00M"),
            (999_999, "1000.00K"), (1_234_567, "1.23M"), (2.5e9f, "2.50B"), (3e12f, "3.00Q"),
        ];
        var counter = new MoneyCounter();

        Assert.Equal(cases.Select(shown => shown.Text), cases.Select(shown => counter.NumShortener(shown.Amount)));
        // Asking twice for one amount must return the same string object, not just equal text.
        Assert.Same(counter.NumShortener(1500), counter.NumShortener(1500));
    }

    [Fact]
    public void The_display_runs_to_the_new_balance_even_while_time_stands_still()
    {
        using var game = TestGame.Start(save => save.money = 100);
        var money = game.Parts.Money;
        Assert.Equal("100", money.MoneyText.Text);
        game.Host.Time.Scale = 0;

        money.AddToNumber(400);
        game.Step(20);
        // The run takes 40 steps: halfway from 100 to 500 is 300.
        Assert.Equal("300", money.MoneyText.Text);

        money.AddToNumber(-500);
        game.Step(10);
        // The second run starts from the former balance of 500, not from the 300 on display: a
        // quarter of the way to 0 is 375.
        Assert.Equal("375", money.MoneyText.Text);
        game.Step(31);
        Assert.Equal("0", money.MoneyText.Text);
    }

    [Fact]
    public void An_amount_that_is_not_finite_is_refused()
    {
        using var game = TestGame.Start(save => save.money = 3e38f);

        // The last amount is finite, but added to a balance of 3e38 it would exceed the largest
        // float, so the sum has to be checked too.
        foreach (float amount in (float[])[float.NaN, float.PositiveInfinity, float.NegativeInfinity, 3e38f])
            game.Parts.Money.AddToNumber(amount);

        Assert.Equal(3e38f, game.Save.money);
    }

    [Fact]
    public void A_payout_label_rises_over_its_bay_and_hides_again()
    {
        using var game = TestGame.Start();
        var label = game.Bay(0).moneyEffect;
        var rect = (RectNode)label.Node;

        game.RunUntil(() => rect.ActiveInHierarchy);
        float start = rect.AnchoredPosition.Y;
        // The balance starts at zero, so after the first payout it equals the amount on the label.
        Assert.Equal($"+{game.Save.money:0}", label.text.Text);
        game.Run(label.AnimDuration - 0.1f);
        Assert.InRange(rect.AnchoredPosition.Y - start, 250, 300);
        game.Run(0.2f);
        Assert.False(rect.ActiveSelf);
    }
}
