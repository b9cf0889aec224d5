namespace Marzelle.Game.Core;

public enum EnumUIType { None = -1, GameSceneUI = 2, GamePanelUI = 3, ReadBuy = 4, LoadingSceneUI = 5 }

public enum EnumObjectState { None, Initial, Loading, Ready, Disabled, Closing }

public delegate void StateChangedEvent(BaseUI sender, EnumObjectState newState, EnumObjectState oldState);

/// <summary>
/// An interface layer that belongs to a scene, opened by <see cref="UIManager"/>. One that overrides Start does not slide in,
/// and needs no child "Panel".
/// </summary>
public abstract class BaseUI : Component
{
    public event StateChangedEvent? StateChanged;

    public EnumObjectState State
    {
        get;
        private set
        {
            var old = field;
            field = value;
            if (value != old)
                StateChanged?.Invoke(this, value, old);
        }
    }

    public abstract EnumUIType GetUIType();

    public void SetUIWhenOpening()
    {
        State = EnumObjectState.Loading;
        After(0, AsyncOnLoadData);
    }

    /// <summary>Closes the interface with its leaving animation.</summary>
    public void CloseUI()
    {
        DataManager.Instance.bGameingOpenUI = false;
        Node.TakesInput = false;
        Surroundings.Map?.SetTakesTaps(true);
        BaseUIAnimation.action.MustExist().ReleaseAnimation(Node, GetUIType());
    }

    /// <summary>Removes the interface at once.</summary>
    public void Release()
    {
        DataManager.Instance.bGameingOpenUI = false;
        State = EnumObjectState.Closing;
        Node.Destroy();
    }

    protected virtual void OnStart() { }

    protected override void Awake()
    {
        State = EnumObjectState.Initial;
        State = EnumObjectState.Loading;
    }

    protected override void Start()
    {
        DataManager.Instance.bGameingOpenUI = true;
        BaseUIAnimation.action.MustExist().StartAnimation(Node);
        OnStart();
    }

    private void AsyncOnLoadData()
    {
        if (State == EnumObjectState.Loading)
            State = EnumObjectState.Ready;
    }
}
