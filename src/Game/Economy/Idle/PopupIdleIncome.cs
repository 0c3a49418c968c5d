namespace Harborline.Game.Economy.Idle;

// TODO(harbour): the welcome-back screen.
public sealed class PopupIdleIncome : BasePopup<PopupIdleIncome>
{
    public void ShowForTimestep(Timestep step) => Show();
}
