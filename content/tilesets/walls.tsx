<?xml version="1.0" encoding="UTF-8"?>
<tileset name="walls" tilewidth="32" tileheight="32" tilecount="12" columns="0">
  <tile id="0" type="WallN">
    <image width="32" height="32" source="walls/WallN.png"/>
  </tile>
  <tile id="1" type="WallE">
    <image width="32" height="32" source="walls/WallE.png"/>
  </tile>
  <tile id="2" type="OneWayUp">
    <image width="32" height="32" source="walls/OneWayUp.png"/>
  </tile>
  <tile id="3" type="OneWayRight">
    <image width="32" height="32" source="walls/OneWayRight.png"/>
  </tile>
  <tile id="4" type="OneWayDown">
    <image width="32" height="32" source="walls/OneWayDown.png"/>
  </tile>
  <tile id="5" type="OneWayLeft">
    <image width="32" height="32" source="walls/OneWayLeft.png"/>
  </tile>
  <tile id="6" type="DoorN">
    <image width="32" height="32" source="walls/DoorN.png"/>
  </tile>
  <tile id="7" type="DoorW">
    <image width="32" height="32" source="walls/DoorW.png"/>
  </tile>
  <tile id="8" type="WindowN">
    <image width="32" height="32" source="walls/WindowN.png"/>
  </tile>
  <tile id="9" type="WindowW">
    <image width="32" height="32" source="walls/WindowW.png"/>
  </tile>
  <tile id="10" type="ShortN">
    <image width="32" height="32" source="walls/ShortN.png"/>
  </tile>
  <tile id="11" type="ShortE">
    <image width="32" height="32" source="walls/ShortE.png"/>
  </tile>
</tileset>
