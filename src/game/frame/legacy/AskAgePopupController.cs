/*
 * Leads the player from the list to the confirm button with two pointing hands. Update shows the
 * first hand while the list is closed, until a change of value brings up the second. ConfirmAge
 * then passes the age to HomeScripts and destroys the popup.
 */
namespace Lumadine.Game;

/// <summary>Asks the player's age with a drop-down list: no answer first, then the ages from 21 down.</summary>
public sealed class AskAgePopupController : Component
{
    private const int AgeAtNoAnswer = 22;

    public required Button confirmButton { get; init; }

    public required Dropdown ageDropdown { get; init; }

    public required SceneObject tutorialHand_Dropdown { get; init; }

    public required SceneObject tutorialHand_ConfirmBtn { get; init; }

    /// <summary>
    /// Entry 1 gives 21 and entry 19 gives 3. Entry 0 would give 22, so ConfirmAge rules it out
    /// first and opens the list instead.
    /// </summary>
    public int AgeFromDropDown() => AgeAtNoAnswer - ageDropdown.Value;

    public void ConfirmAge()
    {
        if (ageDropdown.Value != 0)
        {
            GameLogger.LogCustomString("age_confirm");
            HomeScripts.instance.ChooseAge(AgeFromDropDown());
            Object.Destroy();
        }
        else if (!ageDropdown.Sheet.IsActive)
        {
            ((IPressHandler)ageDropdown).OnClick();
        }
    }

    protected override void Start()
    {
        GameLogger.LogCustomString("age_start");
        confirmButton.Clicked += ConfirmAge;
        ageDropdown.ValueChanged += OnChangeAge;
    }

    protected override void Update()
    {
        if (!tutorialHand_ConfirmBtn.IsActive)
        {
            tutorialHand_Dropdown.IsActive = !ageDropdown.Sheet.IsActive;
        }
    }

    private void OnChangeAge(int newValue) => tutorialHand_ConfirmBtn.IsActive = true;
}
