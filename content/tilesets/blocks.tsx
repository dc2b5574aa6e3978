<?xml version="1.0" encoding="UTF-8"?>
<tileset name="blocks" tilewidth="32" tileheight="32" tilecount="4" columns="0">
  <tile id="0" type="Crate">
    <image width="32" height="32" source="blocks/Crate.png"/>
  </tile>
  <tile id="1" type="NeonBlock1">
    <image width="32" height="32" source="blocks/NeonBlock1.png"/>
  </tile>
  <tile id="2" type="NeonBlock2">
    <image width="32" height="32" source="blocks/NeonBlock2.png"/>
  </tile>
  <tile id="3" type="NeonBlock3">
    <image width="32" height="32" source="blocks/NeonBlock3.png"/>
  </tile>
</tileset>
