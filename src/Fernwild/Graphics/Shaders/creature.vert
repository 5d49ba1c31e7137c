#include "placement.glsl"

layout(location = 6) in vec4 aZones;

uniform float uReliefTile;

out vec3 vWorld;
out vec3 vNormal;
out vec4 vPaint;
out vec4 vZones;
out vec2 vUv;
out vec3 vRest;
out vec3 vRestNormal;
out float vScaleDepth;
out vec4 vFog;
out vec4 vShadow;

void main() {
    place(vWorld, vNormal);
    vPaint = aColour;
    vZones = aZones;
    vUv = aUv;
    vRest = aPosition / uReliefTile;
    vRestNormal = aNormal;
    vScaleDepth = uReliefTile * 0.0016;
    vFog = fogAt(vWorld);
    vShadow = shadowCoordinate(vWorld, vNormal * 1.4);
}
