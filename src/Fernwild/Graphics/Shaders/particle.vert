layout(location = 0) in vec3 aPosition;
layout(location = 8) in vec4 aCentre;
layout(location = 9) in vec4 aAcross;
layout(location = 10) in vec4 aUp;
layout(location = 11) in vec4 aTint;

out vec4 vColour;
out vec2 vUv;

void main() {
    vec3 world = aCentre.xyz + aAcross.xyz * aPosition.x + aUp.xyz * aPosition.y;
    vec4 fog = fogAt(aCentre.xyz);
    // One that is about to pass through the camera would fill the screen.
    float alpha = aTint.a * saturate(distance(aCentre.xyz, uEye.xyz) / (1.0 + length(aAcross.xyz) * 2.0) - 0.7);
#ifdef ADDITIVE
    vColour = vec4(aTint.rgb, alpha * (1.0 - fog.a));
#else
    vec3 light = uSkyLight.rgb * 1.3 + uLightColour.rgb * 0.7;
    vColour = vec4(finish(aTint.rgb * aTint.rgb * light, fog), alpha);
#endif
    vUv = aPosition.xy * 0.5 + 0.5;
    gl_Position = uViewProjection * vec4(world, 1.0);
}
