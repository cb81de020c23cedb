/*
 * Asks for an age with a slider and completes Show when the player confirms. RequestAgeAndReturnIt
 * hands this view to a presenter, which calls Show only if no age is stored.
 */
using System.Globalization;

namespace Kavendi.AgeCheck.Delivery;

/// <summary>The age question. It cannot be confirmed before the slider has moved.</summary>
public sealed class RequestUserAgeView : Component, IRequestUserAgeView
{
    /// <summary>
    /// Stands for this age and above: it is displayed as "60+" but returned as 60.
    /// </summary>
    public const int HighestAge = 60;

    public Node container = null!;
    public Button confirmButton = null!;
    public Label ageDisplay = null!;
    public Slider ageSlider = null!;
    public Image buttonImage = null!;
    public Color buttonEnabledColor = Color.White;

    /// <summary>
    /// The result is whether the player is over 16, not the age itself.
    /// </summary>
    public Task<bool> RequestAgeAndReturnIt() => AgeCheckProvider.Presenter(this).Start();

    public async Task<int> Show()
    {
        container.Show();
        // Stays blocked until OnSliderChanged allows it.
        AllowConfirming(false);
        await confirmButton.NextClick();
        container.Hide();
        // Cut to a whole number as in OnSliderChanged, so the result matches the age displayed.
        return (int)ageSlider.Value;
    }

    protected override void OnEnable() => ageSlider.ValueChanged += OnSliderChanged;

    protected override void OnDisable() => ageSlider.ValueChanged -= OnSliderChanged;

    private void OnSliderChanged(float value)
    {
        var age = (int)value;
        ageDisplay.Text = age.ToString(CultureInfo.InvariantCulture) + (age == HighestAge ? "+" : "");
        AllowConfirming(true);
        buttonImage.Color = buttonEnabledColor;
    }

    private void AllowConfirming(bool allowed) => confirmButton.Enabled = confirmButton.Interactable = allowed;
}
