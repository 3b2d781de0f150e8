/*
 * Builds the summary of an order and, in the same call, the OrderDetails that points at its
 * labels, images and roots. Create lays out the tree first, where parts hand themselves out
 * through Ref or As, and then gathers them into details, so the caller gets layout and references
 * already joined. The texts start empty and the portrait, product and reward icons without a
 * picture; whoever holds details has to fill them.
 */
using static Ostrel.Content.FreightRows;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>An order in two columns: the customer, and beside them the goods, the rewards and the stock.</summary>
internal static class OrderSummary
{
    /// <summary>
    /// The card around the summary takes this as its height. The rows of the right column, 78, 66
    /// and 82, come to 238 with two spaces of 6. A card with 10 of padding below, as in
    /// TruckSelection, has 280 inside, so 42 are left for taller rows.
    /// </summary>
    public const float Height = 290;

    private static readonly TextStyle s_small = TextStyle.Caption with { Color = Tone.Ink };

    public static GameObject Create(out OrderDetails details)
    {
        // One Countdown is both attached to the Time label and handed out in details, so it has to
        // exist before the tree does.
        var time = new Countdown();
        var summary = Row(Gap,
            Column(4,
                Well("Portrait").Size(172).With(Icon(null, 0).Inset(4, 4, 4, 0).Ref(out Image portrait)),
                Label("Customer", "", TextStyle.Value).Ref(out RichText customer)).Width(172),
            Column(6,
                Row(8,
                    Icon("Product", null, 78).Ref(out Image product),
                    Line("Boxes", TextStyle.Heading with { Size = 52 }).Ref(out RichText boxes),
                    Amount(Icon(Art("Clock"), 46), Label("Time", "", s_small).With(time))).Height(78),
                Well("Rewards").Height(66).Across(4, Reward(out var first), Reward(out var second)).Pad(10, 2, 6, 0),
                Node("Stock",
                    Row(8, Icon(Art("ColdRoom"), 52), Line("Own", s_small).Ref(out RichText own)).Named("OwnRoot").As(out var ownRoot),
                    Column(4,
                        Row(8,
                            Label("Need", "", s_small).FitWidth().Ref(out RichText need),
                            Label("Own", "", s_small).Aligned(Align.Right).Ref(out RichText stock)).FitHeight(),
                        Track("Progress",
                            Fill("Assigned", Tone.Gold).Ref(out Image assigned),
                            Fill("Loaded", Tone.Go).Ref(out Image loaded))
                            .Height(38)).Named("ProcessRoot").As(out var processRoot)).Height(82)));

        details = new OrderDetails
        {
            textCustomerName = customer,
            imageCustomerIcon = portrait,
            textCountDown = time,
            imageProductIcon = product,
            textTotalNeedProductCount = boxes,
            rewardItems = [first, second],
            objOwnRoot = ownRoot,
            textOwnProductCount = own,
            objProcessRoot = processRoot,
            textCurrentNeedProductCount = need,
            textCurrentProductStorage = stock,
            imageTruckAllocatedCountFill = assigned,
            imageTruckCurrentStorageFill = loaded,
        };
        return summary.Named("Summary");
    }

    /// <summary>
    /// Create calls this twice, and rewardItems keeps the two slots in the order in which they
    /// stand on screen.
    /// </summary>
    private static GameObject Reward(out RewardItem slot)
    {
        var reward = Row(6,
            Icon(null, 52).Ref(out Image icon),
            Line("Amount", TextStyle.Value with { Size = 34 }).Ref(out RichText amount));
        slot = new RewardItem(icon, amount);
        return reward.Named("Reward");
    }
}
