<?xml version="1.0" encoding="UTF-8"?>
<tileset name="facing" tilewidth="32" tileheight="32" tilecount="4" columns="0">
  <tile id="0" type="Up">
    <image width="32" height="32" source="facing/Up.png"/>
  </tile>
  <tile id="1" type="Right">
    <image width="32" height="32" source="facing/Right.png"/>
  </tile>
  <tile id="2" type="Down">
    <image width="32" height="32" source="facing/Down.png"/>
  </tile>
  <tile id="3" type="Left">
    <image width="32" height="32" source="facing/Left.png"/>
  </tile>
</tileset>
