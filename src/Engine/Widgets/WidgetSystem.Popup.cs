namespace Engine;

/// <summary>The one pop-up list that may be open: it holds the keyboard focus and closes on escape or a press beside it.</summary>
public sealed partial class WidgetSystem
{
    PopupList? openPopup;

    public PopupList? openPopupList => openPopup;

    internal void popupOpened(PopupList list, Widget firstFocus)
    {
        if (openPopup != null && openPopup != list) openPopup.close();
        openPopup = list;
        if (focusVisible) focus(firstFocus);
    }

    internal void popupClosed(PopupList list)
    {
        if (openPopup != list) return;
        openPopup = null;
        if (focusVisible && list.isActiveAndEnabled) focus(list.widget);
    }
}
