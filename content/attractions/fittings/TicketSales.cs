namespace Pierside.Content;

/// <summary>Passes the sale in the ticket booth's looping clip on to the game, and has the seller show it.</summary>
internal sealed class TicketSales : Component
{
    public NPCVendor Seller = null!;

    /// <summary>Where the earned amount appears.</summary>
    public Transform AmountPoint = null!;

    public void OnTicketSold()
    {
        Seller.PlayAnimation(withWare: true);
        GameManager.Instance.OnEvent_AddEarnings(AmountPoint.Position);
    }
}
