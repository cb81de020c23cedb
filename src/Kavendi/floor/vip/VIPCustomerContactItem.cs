/*
 * Shows one guest in the contact list: SetVIPCustomer fills in the fixed parts once, and Update
 * then follows the guest's taste.
 */
namespace Kavendi;

/// <summary>One contact, with the tries that are left until the day's reward is collected.</summary>
public sealed class VIPCustomerContactItem : Component, IUpdatable
{
    public Label nameLabel = null!;
    public Image customerIcon = null!;
    public Label statusLabel = null!;
    public Image statusIcon = null!;
    public Node rewardedMark = null!;
    public VIPCustomer currentVIPCustomer = null!;

    /// <summary>
    /// The number last written to the label. Null after a change of guest differs from every count,
    /// so even 0 gets written.
    /// </summary>
    private int? shownTries;

    public void SetVIPCustomer(VIPCustomer customer)
    {
        (currentVIPCustomer, shownTries) = (customer, null);
        nameLabel.Text = customer.name;
        customerIcon.Sprite = customer.iconImage;
        Update();
    }

    public void Update()
    {
        // Read afresh each time, because loading a save replaces the guest's taste object.
        var preference = currentVIPCustomer.currentTastingPreference;
        statusLabel.Node.SetActive(!preference.hasCollectedReward);
        rewardedMark.SetActive(preference.hasCollectedReward);
        // Builds the text only when the count has changed, not on every update.
        if (preference.numDrinkTriesAvailable != shownTries)
        {
            shownTries = preference.numDrinkTriesAvailable;
            statusLabel.Text = $"{shownTries}/{currentVIPCustomer.dailyDrinkTryMax}";
        }
    }
}
