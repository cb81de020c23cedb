namespace Kavendi.Tools;

/// <summary>The usual changes to one of <see cref="Saves"/>. Each returns the save that it changed.</summary>
public static class SaveAdjustments
{
    extension(SaveData save)
    {
        public SaveData WithCash(int cash)
        {
            save.playerTotalCafeCash = cash;
            return save;
        }

        public SaveData WithTickets(int tickets)
        {
            save.playerTotalCafeSkipAdTickets = tickets;
            return save;
        }

        public SaveData AfterServing(int customers)
        {
            save.numCustomersServed = customers;
            return save;
        }

        /// <summary>Nobody takes orders, invites or boosts behind the player's back.</summary>
        public SaveData WithoutStaff()
        {
            save.employeeOwnershipList.Clear();
            return save;
        }
    }
}
