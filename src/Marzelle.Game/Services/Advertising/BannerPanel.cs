using Marzelle.Game.Core;

namespace Marzelle.Game.Services;

/// <summary>A panel that moves the China edition's banner aside while it is open.</summary>
public abstract class BannerPanel<TDetail> : BoundPanel<TDetail> where TDetail : new()
{
    public override void OnEnterBase(UIPanelType type)
    {
        base.OnEnterBase(type);
        TarvoAD.Instance.MustExist().ShowChinaBottomBannermain();
    }

    protected override void OnExit() => TarvoAD.Instance.MustExist().ShowChinaBottomBannerhome();
}
