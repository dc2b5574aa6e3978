<?xml version="1.0" encoding="UTF-8"?>
<tileset name="map" tilewidth="32" tileheight="32" tilecount="4" columns="0">
  <tile id="0" type="Floor">
    <image width="32" height="32" source="map/Floor.png"/>
  </tile>
  <tile id="1" type="Wall">
    <image width="32" height="32" source="map/Wall.png"/>
  </tile>
  <tile id="2" type="Hole">
    <image width="32" height="32" source="map/Hole.png"/>
  </tile>
  <tile id="3" type="Stairs">
    <image width="32" height="32" source="map/Stairs.png"/>
  </tile>
</tileset>
