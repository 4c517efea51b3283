/*
 * Callers open the dialog through Show and chain the other methods on the instance it returns. A
 * click on yes or no runs the stored callback and then Hide, which forgets both callbacks and lets
 * PopupBase play the closing.
 */
namespace Tamsel;

/// <summary>The one message and confirm dialog of both games.</summary>
public sealed class PopupConfirm : SingletonGame<PopupConfirm>, IPopup
{
    public Label TxtMessage = null!;
    public Label TxtTitle = null!;
    public Label TxtNo = null!;
    public Label TxtYes = null!;
    public SceneObject ButtonYes = null!;
    public SceneObject ButtonNo = null!;
    public Action? YesCallback;
    public Action? NoCallback;

    public PopupBase PopupBase { get; set; } = null!;

    /// <summary>Opens it with both buttons. While it is already open, a callback that is left out stays as it was.</summary>
    public PopupConfirm Show(string title, string text, Action? yes = null, Action? no = null)
    {
        PopupBase.Show();
        SoundUtils.Click();
        TxtMessage.Text = text;
        TxtTitle.Text = title;
        // Both buttons and, below, both captions are reset on each call, so HideNo, HideYes and
        // the EditText methods take effect only when called after Show.
        ButtonYes.SetActive(true);
        ButtonNo.SetActive(true);
        YesCallback = yes ?? YesCallback;
        NoCallback = no ?? NoCallback;
        return EditTextYes("Yes").EditTextNo("No");
    }

    public PopupConfirm HideNo()
    {
        ButtonNo.SetActive(false);
        return this;
    }

    public PopupConfirm HideYes()
    {
        ButtonYes.SetActive(false);
        return this;
    }

    public PopupConfirm EditTextYes(string text)
    {
        TxtYes.Text = text;
        return this;
    }

    public PopupConfirm EditTextNo(string text)
    {
        TxtNo.Text = text;
        return this;
    }

    public void Hide()
    {
        (YesCallback, NoCallback) = (null, null);
        PopupBase.Hide();
    }

    public void OnClickYes()
    {
        // The callback has to run before Hide, which sets it to null.
        YesCallback?.Invoke();
        Hide();
    }

    public void OnClickNo()
    {
        NoCallback?.Invoke();
        Hide();
    }

    /// <summary>
    /// Closes without running either callback.
    /// </summary>
    public void OnClickExit() => Hide();
}
