/*
 * Serves as login and registration form in one, with _isLoginPanel telling which of them is shown.
 * ShowLoginOrRegister flips that flag and sets texts, buttons and fields from it. A login needs a
 * name, which is stored before ConnectedPanel is asked for; a registration compares the two
 * passwords and goes back to the login form.
 */
namespace UI.Lobby.Panels;

/// <summary>Logs in or registers. Only the name is kept; nothing is sent.</summary>
public sealed class LoginPanel : BasePanel
{
    private const float MessageSeconds = 5f;

    [Authored] internal RichText _header = null!;
    [Authored] internal RichText _changePanel = null!;
    [Authored] internal RichText _message = null!;
    [Authored] internal Color _messageColor;
    [Authored] internal Color _alertColor;
    [Authored] internal TextField _email = null!;
    [Authored] internal TextField _password = null!;
    [Authored] internal TextField _rePassword = null!;
    [Authored] internal TextField _playerNameInput = null!;
    [Authored] internal SceneObject _loginButtonRoot = null!;
    [Authored] internal SceneObject _registerButtonRoot = null!;

    private bool _isLoginPanel;

    [Bindable]
    public void ShowLoginOrRegister()
    {
        _isLoginPanel = !_isLoginPanel;
        (_header.Text, _changePanel.Text) = _isLoginPanel
            ? ("Login", "New member ?   <color=purple>Register Now</color>")
            : ("Register", "Already a member?   <color=purple>Log In</color>");
        _loginButtonRoot.SetActive(_isLoginPanel);
        foreach (var forRegistering in (SceneObject[])[_registerButtonRoot, _email.Object, _rePassword.Object]) forRegistering.SetActive(!_isLoginPanel);
    }

    [Bindable]
    public void OnLoginButtonClicked()
    {
        LoadingBar.Instance.Flash("Logging in...");
        if (_playerNameInput.Text.IsNullOrEmpty())
        {
            ShowMessage("Name is invalid.", isAlert: true);
            return;
        }

        GlobalLocalDatabase.userName.Value = _playerNameInput.Text;
        PanelManager.Instance.ShowPanel(typeof(ConnectedPanel));
    }

    [Bindable]
    public void OnRegisterButtonClicked()
    {
        LoadingBar.Instance.Flash("Registering...");
        if (_rePassword.Text != _password.Text)
        {
            Log.Error("Passwords do not match.");
            return;
        }

        ShowMessage("Successfully registered!", isAlert: false);
        // The register button is shown while the flag is false, so this flip leads to the login
        // form.
        ShowLoginOrRegister();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The flag starts as false, so this first flip opens the login form.
        ShowLoginOrRegister();
        // A stored name wins. Otherwise the field gets a made-up one, such as User427, which is
        // stored only by a click on the login button.
        _playerNameInput.Text = GlobalLocalDatabase.userName.HasValue ? GlobalLocalDatabase.userName.Value : $"User{Rng.Below(100, 1000)}";
    }

    private void ShowMessage(string message, bool isAlert)
    {
        var group = _message.Require<UiGroup>();
        (_message.Text, _message.Color, group.Opacity) = (message, isAlert ? _alertColor : _messageColor, 1f);
        // Ends the fade of an earlier message, which would otherwise go on dimming the new one.
        // The new text then stays for 5 seconds and fades in half a second.
        Tween.KillAll(group);
        group.TweenOpacity(0f, 0.5f).Delayed(MessageSeconds);
    }
}
