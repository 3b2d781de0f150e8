/*
 * Sets a truck's buttons from its listing and sends clicks back to that listing. The listing's
 * conditions exclude one another: buying needs a truck not yet owned, upgrading an owned one below
 * its top level, the maximum sign an owned one at it, and renting a rental truck.
 */
namespace Ostrel;

/// <summary>The buttons that buy, upgrade and rent a truck, of which at most one is shown.</summary>
public sealed class TruckButtons : Behaviour
{
    private TruckListing _truck = null!;

    public required Button btnBuy { get; init; }
    public required RichText textBuyCost { get; init; }
    public required Button btnUpgrade { get; init; }
    public required RichText textUpgradeCost { get; init; }
    public required Button btnFree { get; init; }
    public required RichText textRentalTime { get; init; }
    public required GameObject btnMax { get; init; }

    public void Show(TruckListing truck)
    {
        _truck = truck;
        btnBuy.Offer(truck.BuyCost, textBuyCost);
        btnUpgrade.Offer(truck.UpgradeCost, textUpgradeCost);
        btnMax.SetActive(truck.IsMaxLevel);
        btnFree.GameObject.SetActive(truck.IsForRent);
        textRentalTime.Text = truck.RentOffer;
    }

    protected override void Awake()
    {
        // The lambdas read _truck at the click, so they act on the truck last passed to Show.
        btnBuy.Clicked += () => _truck.Buy();
        btnUpgrade.Clicked += () => _truck.Upgrade();
        btnFree.Clicked += () => _truck.Rent();
    }
}
