/*
 * Lays out the popup in which boxes of a product are donated and wires it to UIDonateProductForm.
 * Build shows the product with its stock, a progress bar beside the reward, and three keys for 10,
 * 50 and 100 boxes. Key returns the visible button and hands out a DonationSize, and the form gets
 * the three of them as sizes.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

internal sealed class DonationPopup : ITemplateSet
{
    public void Register(AssetCatalog catalog) => catalog.Add(EnumUIForm.UIDonateProductForm, Build);

    private static GameObject Build()
    {
        // Read from the form's logic, so the icon and the count on screen follow the reward
        // defined there.
        var reward = UIDonateProductForm.DONATE_REWARD;
        return Form(nameof(UIDonateProductForm),
            Popup(Title("Donate"), CloseButton().GestureTarget(EnumGesture.CloseDonation).Ref(out Button close),
                Showcase(Icon(null, 210).Ref(out Image product), 330).With(
                    Badge("Stock", Label("", TextStyle.Bright).Ref(out RichText stock), Tone.Info).Height(72).Pin(Align.Bottom)),
                Label("Give boxes to the village to make room in the warehouse and earn honey coins.", TextStyle.Body).Wrapped(),
                Well().Height(116).Across(Gap,
                    Icon(Art("Gift"), 76),
                    Bar("Progress", Tone.Gold, Label("", TextStyle.BrightSmall).Ref(out RichText progress)).Ref(out Slider bar),
                    Amount(Icon(Art(reward.ItemType), 72), Label(reward.Count.ToText(), TextStyle.Heading))).Pad(24, 6, 28, 0),
                Row(Gap,
                    Key(10, EnumGesture.DonateFew, out var few),
                    Key(50, EnumGesture.DonateSome, out var some),
                    Key(100, EnumGesture.DonateMany, out var many)).FitHeight()),
            new UIDonateProductForm
            {
                btnClose = close,
                sizes = [few, some, many],
                imageProductIcon = product,
                textProductCount = stock,
                textDonateProcess = progress,
                sliderDonateProcess = bar,
            });
    }

    /// <summary>
    /// The number of boxes goes into both the node name and the DonationSize, so 50 gives
    /// Btn_Donate_50 and a size of 50. The gesture is passed separately and has to be matched by
    /// the caller.
    /// </summary>
    private static GameObject Key(int boxes, EnumGesture gesture, out DonationSize size)
    {
        var key = KeyButton($"Btn_Donate_{boxes}", Tone.Go,
            Icon(null, 62).Ref(out Image icon),
            Label("", TextStyle.Bright).FitWidth().Ref(out RichText count)).Captioned("DONATE").FillWidth().GestureTarget(gesture);
        // KeyButton returns the whole object, so the Button on it is fetched here for the logic.
        size = new DonationSize(boxes, key.Require<Button>(), count, icon);
        return key;
    }
}
