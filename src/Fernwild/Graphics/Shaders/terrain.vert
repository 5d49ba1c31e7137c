layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;

uniform sampler2D uShade;
uniform vec4 uField;
uniform float uDetailRange;

out vec3 vWorld;
out vec3 vNormal;
out vec4 vFog;
out vec4 vShadow;
out float vSunlight;
out float vGrain;
out vec3 vShaded;
out vec3 vSunlit;

void main() {
    vWorld = aPosition;
    vNormal = aNormal;
    vFog = fogAt(aPosition);
    vShadow = shadowCoordinate(aPosition, aNormal);
#ifdef NEAR
    // Near ground has many pixels to a vertex, and vertices enough for the soft shade of trees.
    vSunlight = 1.0 - textureLod(uShade, (aPosition.xz - uField.xy) * uField.zw, 0.0).r;
    vGrain = saturate(2.0 - 2.0 * distance(aPosition, uEye.xyz) / uDetailRange);
#endif
#ifdef GROUND_LIT_AT_VERTICES
    vec3 sun = uLightColour.rgb * groundDiffuse(aNormal, vFog.a);
    vShaded = sqrt(ambientLight(aNormal) + sun * (1.0 - uToLight.w * SHADOW_DEPTH));
    vSunlit = sqrt(ambientLight(aNormal) + sun);
#endif
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
}
