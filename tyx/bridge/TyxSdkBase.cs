namespace Korvel.TYX.Internal;

/// <summary>What every platform shares: the one start, and the intake of the plugin's events.</summary>
public abstract class TyxSdkBase
{
    private bool _isInitialized;

    /// <summary>Runs on the plugin's thread, into which nothing may be thrown.</summary>
    public static void HandleEventBackgroundCallback(string propsStr)
    {
        try
        {
            TyxSdkCallbacks.ForwardEvent(propsStr);
        }
        catch (Exception failure)
        {
            TyxLogger.LogError($"Publisher callback execution failed: {failure.Message}");
        }
    }

    /// <summary>Acts once; a start that failed is not tried again.</summary>
    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        TyxLogger.Attempt("TyxSdkInitializer initialization failed: ", () =>
        {
            TyxEnloThreadExecutor.InitializeIfNeeded();
            InitializeSdk();
        });
    }

    protected abstract void InitializeSdk();
}
