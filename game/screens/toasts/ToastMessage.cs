/// <summary>A spawned toast. Its clip calls <see cref="DestroyToast"/> at the end.</summary>
public sealed class ToastMessage : Component
{
    public required Label _messageText;

    public void SetMessage(string message) => _messageText.Text = message;

    public void DestroyToast() => Object.Destroy();
}
