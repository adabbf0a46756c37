/*
 * Describes the input actions as one JSON constant, which the asset property parses when a
 * GameInputActions is made. It holds three maps with one action each, their bindings and a single
 * control scheme. The code finds parts of it by name: the constructor asks for the maps Player,
 * General and Cheats, the map views for Joystick, Touch and OptionsKey, and DefaultScheme for
 * Default. A name changed here must change there too, since the compiler compares neither side
 * with the other.
 */
namespace Lumora.World;

internal sealed partial class GameInputActions
{
    /// <summary>
    /// Each binding names its action by text, and the four arrow bindings are parts of the 2DVector
    /// composite listed just before them, which together serve the Vector2 action Joystick. For
    /// example, upArrow is the part named up, with isPartOfComposite true, while the composite
    /// itself has isComposite true and no device in its path. The arrows carry the group Default,
    /// which equals the scheme's bindingGroup; the touch and shift bindings carry an empty one.
    /// </summary>
    private const string Document =
        """
        {
          "name": "GameInputActions",
          "maps": [{
            "name": "Player",
            "id": "player",
            "actions": [{
              "name": "Joystick", "type": "Value", "id": "joystick", "expectedControlType": "Vector2",
              "processors": "", "interactions": "", "initialStateCheck": true
            }],
            "bindings": [{
              "name": "Keyboard", "id": "joystick-keys", "path": "2DVector", "interactions": "", "processors": "",
              "groups": "", "action": "Joystick", "isComposite": true, "isPartOfComposite": false
            }, {
              "name": "up", "id": "joystick-up", "path": "<Keyboard>/upArrow", "interactions": "", "processors": "",
              "groups": "Default", "action": "Joystick", "isComposite": false, "isPartOfComposite": true
            }, {
              "name": "down", "id": "joystick-down", "path": "<Keyboard>/downArrow", "interactions": "", "processors": "",
              "groups": "Default", "action": "Joystick", "isComposite": false, "isPartOfComposite": true
            }, {
              "name": "left", "id": "joystick-left", "path": "<Keyboard>/leftArrow", "interactions": "", "processors": "",
              "groups": "Default", "action": "Joystick", "isComposite": false, "isPartOfComposite": true
            }, {
              "name": "right", "id": "joystick-right", "path": "<Keyboard>/rightArrow", "interactions": "", "processors": "",
              "groups": "Default", "action": "Joystick", "isComposite": false, "isPartOfComposite": true
            }]
          }, {
            "name": "General",
            "id": "general",
            "actions": [{
              "name": "Touch", "type": "Value", "id": "touch", "expectedControlType": "Touch",
              "processors": "", "interactions": "", "initialStateCheck": true
            }],
            "bindings": [{
              "name": "", "id": "touch-primary", "path": "<Touchscreen>/primaryTouch", "interactions": "", "processors": "",
              "groups": "", "action": "Touch", "isComposite": false, "isPartOfComposite": false
            }]
          }, {
            "name": "Cheats",
            "id": "cheats",
            "actions": [{
              "name": "OptionsKey", "type": "Button", "id": "options", "expectedControlType": "Button",
              "processors": "", "interactions": "", "initialStateCheck": false
            }],
            "bindings": [{
              "name": "", "id": "options-shift", "path": "<Keyboard>/shift", "interactions": "", "processors": "",
              "groups": "", "action": "OptionsKey", "isComposite": false, "isPartOfComposite": false
            }]
          }],
          "controlSchemes": [{
            "name": "Default",
            "bindingGroup": "Default",
            "devices": [
              { "devicePath": "<Touchscreen>", "isOptional": false, "isOR": false },
              { "devicePath": "<Keyboard>", "isOptional": true, "isOR": false },
              { "devicePath": "<Mouse>", "isOptional": true, "isOR": false }
            ]
          }]
        }
        """;
}
