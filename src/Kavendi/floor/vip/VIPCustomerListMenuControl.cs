/*
 * Fills the phone's contact list from CharacterModel.allVipCustomers when the component is enabled
 * and clears it when disabled, so the rows are bound afresh at each opening.
 */
namespace Kavendi;

/// <summary>The phone's contacts.</summary>
public sealed class VIPCustomerListMenuControl(TemplateList<VIPCustomerContactItem> contacts) : Component
{
    public void RefreshAllVIPCustomerItems()
    {
        if (CharacterModel.allVipCustomers.Count == 0)
        {
            // An empty list is only logged; the refresh below still runs with it.
            Log.Debug("No VIPs");
        }

        contacts.Refresh(CharacterModel.allVipCustomers, (contact, customer) => contact.SetVIPCustomer(customer));
    }

    protected override void OnEnable() => RefreshAllVIPCustomerItems();

    protected override void OnDisable() => contacts.Clear();
}
