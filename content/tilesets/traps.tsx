<?xml version="1.0" encoding="UTF-8"?>
<tileset name="traps" tilewidth="32" tileheight="32" tilecount="44" columns="0">
  <tile id="0" type="RedSpikes">
    <image width="32" height="32" source="traps/RedSpikes.png"/>
  </tile>
  <tile id="1" type="BlueSpikes">
    <image width="32" height="32" source="traps/BlueSpikes.png"/>
  </tile>
  <tile id="2" type="GreenSpikes">
    <image width="32" height="32" source="traps/GreenSpikes.png"/>
  </tile>
  <tile id="3" type="RedTrigger">
    <image width="32" height="32" source="traps/RedTrigger.png"/>
  </tile>
  <tile id="4" type="BlueTrigger">
    <image width="32" height="32" source="traps/BlueTrigger.png"/>
  </tile>
  <tile id="5" type="GreenTrigger">
    <image width="32" height="32" source="traps/GreenTrigger.png"/>
  </tile>
  <tile id="6" type="RedDoors">
    <image width="32" height="32" source="traps/RedDoors.png"/>
  </tile>
  <tile id="7" type="BlueDoors">
    <image width="32" height="32" source="traps/BlueDoors.png"/>
  </tile>
  <tile id="8" type="GreenDoors">
    <image width="32" height="32" source="traps/GreenDoors.png"/>
  </tile>
  <tile id="9" type="RedLever">
    <image width="32" height="32" source="traps/RedLever.png"/>
  </tile>
  <tile id="10" type="BlueLever">
    <image width="32" height="32" source="traps/BlueLever.png"/>
  </tile>
  <tile id="11" type="GreenLever">
    <image width="32" height="32" source="traps/GreenLever.png"/>
  </tile>
  <tile id="12" type="RedAlarm">
    <image width="32" height="32" source="traps/RedAlarm.png"/>
  </tile>
  <tile id="13" type="BlueAlarm">
    <image width="32" height="32" source="traps/BlueAlarm.png"/>
  </tile>
  <tile id="14" type="GreenAlarm">
    <image width="32" height="32" source="traps/GreenAlarm.png"/>
  </tile>
  <tile id="15" type="Mine">
    <image width="32" height="32" source="traps/Mine.png"/>
  </tile>
  <tile id="16" type="RedDoorN">
    <image width="32" height="32" source="traps/RedDoorN.png"/>
  </tile>
  <tile id="17" type="RedDoorE">
    <image width="32" height="32" source="traps/RedDoorE.png"/>
  </tile>
  <tile id="18" type="BlueDoorN">
    <image width="32" height="32" source="traps/BlueDoorN.png"/>
  </tile>
  <tile id="19" type="BlueDoorE">
    <image width="32" height="32" source="traps/BlueDoorE.png"/>
  </tile>
  <tile id="20" type="GreenDoorN">
    <image width="32" height="32" source="traps/GreenDoorN.png"/>
  </tile>
  <tile id="21" type="GreenDoorE">
    <image width="32" height="32" source="traps/GreenDoorE.png"/>
  </tile>
  <tile id="22" type="BounceN2E">
    <image width="32" height="32" source="traps/BounceN2E.png"/>
  </tile>
  <tile id="23" type="BounceN2W">
    <image width="32" height="32" source="traps/BounceN2W.png"/>
  </tile>
  <tile id="24" type="BounceS2E">
    <image width="32" height="32" source="traps/BounceS2E.png"/>
  </tile>
  <tile id="25" type="BounceS2W">
    <image width="32" height="32" source="traps/BounceS2W.png"/>
  </tile>
  <tile id="26" type="RedTeleport">
    <image width="32" height="32" source="traps/RedTeleport.png"/>
  </tile>
  <tile id="27" type="BlueTeleport">
    <image width="32" height="32" source="traps/BlueTeleport.png"/>
  </tile>
  <tile id="28" type="GreenTeleport">
    <image width="32" height="32" source="traps/GreenTeleport.png"/>
  </tile>
  <tile id="29" type="BearTrap">
    <image width="32" height="32" source="traps/BearTrap.png"/>
  </tile>
  <tile id="30" type="Fire">
    <image width="32" height="32" source="traps/Fire.png"/>
  </tile>
  <tile id="31" type="TippableHorizontal">
    <image width="32" height="32" source="traps/TippableHorizontal.png"/>
  </tile>
  <tile id="32" type="TippableVertical">
    <image width="32" height="32" source="traps/TippableVertical.png"/>
  </tile>
  <tile id="33" type="Water">
    <properties>
      <property name="noSkull" value="True"/>
    </properties>
    <image width="32" height="32" source="traps/Water.png"/>
  </tile>
  <tile id="34" type="SwitchN">
    <image width="32" height="32" source="traps/SwitchN.png"/>
  </tile>
  <tile id="35" type="SwitchW">
    <image width="32" height="32" source="traps/SwitchW.png"/>
  </tile>
  <tile id="36" type="FenceN">
    <image width="32" height="32" source="traps/FenceN.png"/>
  </tile>
  <tile id="37" type="FenceE">
    <image width="32" height="32" source="traps/FenceE.png"/>
  </tile>
  <tile id="38" type="PhoneBlue">
    <image width="32" height="32" source="traps/PhoneBlue.png"/>
  </tile>
  <tile id="39" type="PhoneRed">
    <image width="32" height="32" source="traps/PhoneRed.png"/>
  </tile>
  <tile id="40" type="PhoneGreen">
    <image width="32" height="32" source="traps/PhoneGreen.png"/>
  </tile>
  <tile id="41" type="TrapHole">
    <properties>
      <property name="noSkull" value="True"/>
    </properties>
    <image width="32" height="32" source="traps/TrapHole.png"/>
  </tile>
  <tile id="42" type="Sticky">
    <image width="32" height="32" source="traps/Sticky.png"/>
  </tile>
  <tile id="43" type="SpecialTrigger">
    <image width="32" height="32" source="traps/SpecialTrigger.png"/>
  </tile>
</tileset>
