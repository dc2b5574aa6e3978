/*
 * Lists the names by which callers ask InputManager for actions, axes, control sets, input modes
 * and drag directions. A name alone binds nothing: the query methods decide which of them ever
 * answer.
 */
namespace Deadstop.Game.Level;

public sealed partial class InputManager
{
    public enum Action
    {
        /// <summary>
        /// As the first member this is zero, and so the value of an Action that was never assigned.
        /// </summary>
        NotSet,
        Confirm,
        /// <summary>
        /// Cancel and Gameplay_Pause answer to the same Escape press, so one press raises both in
        /// that frame.
        /// </summary>
        Cancel,
        Navigate_Left,
        Navigate_Right,
        Navigate_Up,
        Navigate_Down,
        Navigate_TabLeft,
        Navigate_TabRight,
        EpisodeSelect_LevelSelect,
        CharacterSelect_ToggleMask,
        Gameplay_MoveLeft,
        Gameplay_MoveRight,
        Gameplay_MoveUp,
        Gameplay_MoveDown,
        Gameplay_Pause,
        Gameplay_Rewind,
        Gameplay_Restart,
        Gameplay_MotherHelp,
        Gameplay_CameraModeToggle,
        Gameplay_WeaponSelect,
        WeaponSelect_Equip,
        WeaponSelect_SelectForTrade,
        WeaponSelect_WeaponCrate,
        RewardCrate_Equip,
        RewardCrate_Ok,
        RewardCrate_OkAll,
        Navigate_Horizontal,
        Navigate_Vertical,
        Setting_PreviousValue,
        Setting_NextValue,
        Develop_FinishLevel,
        Gameplay_MoveHorizontal,
        Gameplay_MoveVertical,
    }

    public enum Axis
    {
        Navigate,
        Move,
    }

    public enum ActionSet
    {
        GameplayControls,
        MenuControls,
    }

    public enum InputMode
    {
        Mouse,
        Keyboard,
        Controller,
    }

    /// <summary>A way across the screen, whatever the camera. The order is not the board's.</summary>
    public enum DragDirection
    {
        /// <summary>
        /// GetDragDirectionVector gives the vector of each way, so a new member needs a case there
        /// or it maps to zero and matches no drag.
        /// </summary>
        Up,
        Down,
        Left,
        Right,
    }
}
