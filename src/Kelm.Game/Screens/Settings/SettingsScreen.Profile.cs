/*
 * Runs the profile page, where the player edits a name and picks a portrait. Choices are held in
 * the text field and selectIconId until SaveProfile writes them to the player, and
 * UpdateSaveButton compares the two sides after each change. InitProfile must run before the page
 * is shown, as it loads the portraits that the other methods index.
 */
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Settings;

public sealed partial class SettingsScreen
{
    /// <summary>
    /// Portrait ids are positions in the list and start at 0, so -1 cannot be one of them.
    /// </summary>
    private const int NoIcon = -1;

    private readonly List<ProfileIcon> icons = [];
    private List<string> portraits = [];
    private int selectIconId = NoIcon;

    /// <summary>
    /// The pending choice and the text are reset before UpdateSaveButton, so edits left from an
    /// earlier visit do not count as changes.
    /// </summary>
    public void ShowProfile()
    {
        ShowPage(PageId.SettingsProfile);
        selectIconId = NoIcon;
        UpdateNickName();
        UpdateProfileIcon(player.IDIcon);
        UpdateSaveButton();
        icons.ForEach(icon => icon.SetSelect(icon.Id == player.IDIcon));
        player.OpenProfile();
    }

    public void SelectIcon(int id)
    {
        icons.ForEach(icon => icon.SetSelect(false));
        selectIconId = id;
        UpdateProfileIcon(id);
        UpdateSaveButton();
    }

    public void ChangeNickProcess(string text) => UpdateSaveButton();

    public void SaveProfile()
    {
        // Labels read angle brackets as tags.
        var name = string.Concat(nickNameEdit.Text.Split('<', '>')).Trim();
        // A name such as "<>" is empty once cleaned, so the old one stays, and UpdateNickName puts
        // it back in the field.
        if (name.Length > 0)
            player.SetName(name);
        if (selectIconId != NoIcon)
            player.SetIdIcon(selectIconId);
        UpdateNickName();
        UpdateSaveButton();
        CloseLast();
    }

    protected override void OnCloseLastPage(PageId pageId)
    {
        // Leaving without saving takes back the previewed portrait, which the main page shows too.
        if (pageId == PageId.SettingsProfile)
            UpdateProfileIcon(player.IDIcon);
    }

    private void InitProfile()
    {
        Listen(nickNameEdit.onChanged, ChangeNickProcess);
        portraits = data.GetProfileIcons(player.MaxLevelAdeptInUse);
        foreach (var (id, portrait) in portraits.Index())
        {
            var icon = iconsContainer.Node.Spawn(new ProfileIcon { Id = id }).Named($"Portrait{id}");
            icon.SetSprite(portrait);
            icon.onSelect.Add(SelectIcon);
            icons.Add(icon);
        }

        UpdateNickName();
        UpdateProfileIcon(player.IDIcon);
    }

    private void UpdateNickName() => nickName.Text = nickNameEdit.Text = player.NamePlayer;

    /// <summary>
    /// An id outside the list falls back to the first portrait, so the list must not be empty.
    /// </summary>
    private void UpdateProfileIcon(int id) => playerIcon.Art = previewIcon.Art = portraits.ElementAtOrDefault(id) ?? portraits[0];

    private void UpdateSaveButton()
    {
        var isChanged = nickNameEdit.Text != player.NamePlayer || (selectIconId != NoIcon && selectIconId != player.IDIcon);
        saveButton.Node.SetActive(isChanged);
        profileNote.Node.SetActive(!isChanged);
    }
}
