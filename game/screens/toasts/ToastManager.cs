/// <summary>Spawns toasts that live for one message each.</summary>
public sealed class ToastManager : MonoSingleton<ToastManager>
{
    public required Template<ToastMessage> _toastPrefab;

    public void ShowToast(string message) => _toastPrefab.Instantiate(Transform).SetMessage(message);
}
