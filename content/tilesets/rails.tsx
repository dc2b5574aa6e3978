<?xml version="1.0" encoding="UTF-8"?>
<tileset name="rails" tilewidth="32" tileheight="32" tilecount="3" columns="0">
  <tile id="0" type="Red">
    <image width="32" height="32" source="rails/Red.png"/>
  </tile>
  <tile id="1" type="Blue">
    <image width="32" height="32" source="rails/Blue.png"/>
  </tile>
  <tile id="2" type="Green">
    <image width="32" height="32" source="rails/Green.png"/>
  </tile>
</tileset>
