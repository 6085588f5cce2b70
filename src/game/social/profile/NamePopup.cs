namespace Lumadine.Game;

/// <summary>A popup in which a nickname is typed or drawn by lot. It stays open until the name is a good one.</summary>
public abstract class NamePopup : Component
{
    public required TextField inputName { get; init; }

    public required Button closeButton { get; init; }

    public required Button acceptButton { get; init; }

    public required Button randomNameButton { get; init; }

    public void GenerateRandomName() => inputName.Value = SocialManager.instance.GenerateRandomName();

    public void ClosePopup()
    {
        inputName.EndEditing();
        Object.Destroy();
    }

    public void AcceptName()
    {
        if (SocialManager.instance.TryUpdateUserName(inputName.Value))
        {
            ClosePopup();
            OnNameStored();
        }
    }

    protected abstract void OnNameStored();

    protected override void Start()
    {
        closeButton.Clicked += ClosePopup;
        acceptButton.Clicked += AcceptName;
        randomNameButton.Clicked += GenerateRandomName;
    }
}
