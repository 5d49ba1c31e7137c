uniform sampler2D uTexture;

in vec4 vShaded;
in vec3 vSunlit;
in vec3 vHaze;
in vec4 vShadow;
in vec3 vWorld;
in vec2 vUv;
in float vSunlight;
out vec4 fragment;

// Noise that is laid out round the horizon and up the slopes frays the painted colours, and cuts faces into them.
vec4 crags() {
    vec2 at = vec2(vUv.x + vUv.y * 0.15, vUv.y * 0.25 + vWorld.y / 1100.0);
    vec3 noise = textureLod(uNoise, at, 0.0).rgb - 0.5;
    vec4 texel = textureLod(uTexture, vUv + noise.rg * vec2(0.07, 0.06), 0.0);
    float faces = clamp((noise.r - noise.g) * 40.0, -1.0, 1.0) + clamp(noise.g * 40.0, -1.0, 1.0) * 0.6;
    return vec4(texel.rgb * (1.0 + faces * vec3(0.15, 0.125, 0.08)), 1.0);
}

void main() {
#if defined(SHADOWS)
    vec3 colour = mix(vShaded.rgb, vSunlit, sunVisibility(vShadow, vSunlight) * caustics(vWorld));
#elif defined(UNDERWATER)
    vec3 colour = mix(vShaded.rgb, vSunlit, caustics(vWorld));
#else
    vec3 colour = vSunlit;
#endif
    float alpha = vShaded.a;

#ifdef TEXTURED
#ifdef CRAGS
    vec4 texel = crags();
#else
    vec4 texel = texture(uTexture, vUv);
#endif
    colour *= texel.rgb;
    alpha *= texel.a;
#ifndef ADDITIVE
    colour = grade(colour + vHaze);
#endif
#endif
#ifdef DISSOLVES
    if (isDissolved(vWorld, gl_FragCoord.xy, uShadow.w)) discard;
#endif
#ifdef CUTOUT
    if (alpha < 0.45) discard;
#endif

#if defined(ADDITIVE)
    fragment = vec4(colour * alpha, 0.0);
#elif defined(BLENDED)
    fragment = vec4(colour, 1.0) * alpha;
#else
    fragment = vec4(colour, 1.0);
#endif
}
